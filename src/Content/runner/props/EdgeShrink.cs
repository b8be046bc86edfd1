namespace GlintDash.Content.Runner;

/// <summary>
/// Shrinks a prop's looks away as the camera comes up on it near a side or the bottom of the frame, such as a block
/// in the outer lane beside the player, where the frame's edge would cut it into a large flat corner of colour that
/// draws the eye from the runners. What the player runs into lies in the middle of the frame and never shrinks; whatever it is
/// still works, since only the transform of its looks changes.
/// </summary>
internal sealed class EdgeShrink : Component
{
    /// <summary>Nearer to the lens than this, it starts to shrink at the edge; far off it is small and left alone.</summary>
    private const float Far = 18;

    private const float Nearer = 14;

    /// <summary>
    /// How far out its outer side, or down its lower side, may reach, from the frame's middle (0) to its edge (1),
    /// before it shrinks.
    /// </summary>
    private const float Inside = 0.9f;

    private const float Beyond = 1.15f;

    private const float Least = 0.01f;

    /// <summary>Half its width, as it stands.</summary>
    internal float halfWidth = 1;

    private Vector3 _full;
    private float _scale = 1;

    protected override void OnStart() => _full = Transform.LocalScale;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        float scale = Share(camera, Transform.Position, halfWidth);
        if (MathF.Abs(scale - _scale) > 0.005f)
        {
            _scale = scale;
            Transform.LocalScale = _full * scale;
        }
    }

    /// <summary>
    /// How much of its size a thing of this half width at this place keeps, from 1 well inside the frame or far off
    /// down to a speck where the frame's side or bottom edge would cut it.
    /// </summary>
    internal static float Share(Camera camera, Vector3 place, float halfWidth)
    {
        Vector3 at = camera.InFrame(place);
        float depth = at.Z;
        if (depth <= camera.Near || depth >= Far)
        {
            return 1;
        }

        Vector2 reach = new Vector2(halfWidth) / camera.HalfFrameAt(depth);
        float outer = MathF.Abs(at.X) + reach.X;
        float lower = reach.Y - at.Y;
        float near = Scalar.SmoothStep(Far, Nearer, depth);
        float cut = MathF.Max(Scalar.SmoothStep(Inside, Beyond, outer), Scalar.SmoothStep(Inside, Beyond, lower));
        return float.Lerp(1, Least, near * cut);
    }
}
