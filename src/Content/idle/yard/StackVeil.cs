namespace GlintDash.Content.Idle;

/// <summary>
/// Keeps the doctor in sight behind his own stack: the goods that stand between the camera and his head turn
/// glassy while they are there, and solid again once he turns or they leave his hands.
/// </summary>
internal sealed class StackVeil(Transform doctor, IReadOnlyList<Transform> slots) : Component
{
    /// <summary>How much of a veiled piece still shows.</summary>
    private const float Sheer = 0.16f;

    private const float FadePerSecond = 6;

    /// <summary>What must stay in sight, above his feet: his face and hair, and his shoulders under them.</summary>
    public const float Shoulders = 1.3f;

    public const float Crown = 2.6f;

    public const float HalfWidth = 0.5f;

    /// <summary>A piece of goods, from its origin on the floor of its slot.</summary>
    private const float GoodsHalfWidth = 0.24f;

    private static readonly Material Glass = new() { Name = "Veiled goods", Blend = BlendMode.Alpha };

    private readonly List<(MeshRenderer Renderer, Material Own)> _veiled = [];

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        Matrix4x4 view = camera.View;
        Vector3 feet = doctor.Position;
        Rect head = Seen(view, feet + Vector3.Up * Shoulders, feet + Vector3.Up * Crown, HalfWidth, out float depth);
        float step = FadePerSecond * Clock.Delta;
        foreach (Transform slot in slots)
        {
            foreach (Transform piece in slot.Children)
            {
                if (piece.Object.Get<MeshRenderer>() is not { } renderer)
                {
                    continue;
                }

                Rect seen = Seen(view, piece.Position, piece.Position + Vector3.Up * Goods.Layer, GoodsHalfWidth,
                    out float nearness);
                bool hides = nearness < depth && !seen.Intersect(head).IsEmpty;
                Fade(renderer, Scalar.MoveTowards(renderer.Tint.A, hides ? Sheer : 1, step));
            }
        }

        // Goods that have left the stack since the last frame look as they did before it.
        for (int i = _veiled.Count - 1; i >= 0; i--)
        {
            (MeshRenderer renderer, _) = _veiled[i];
            if (renderer.IsDestroyed || !IsHeld(renderer.Transform))
            {
                Fade(renderer, 1);
            }
        }
    }

    protected override void OnDestroy()
    {
        for (int i = _veiled.Count - 1; i >= 0; i--)
        {
            Fade(_veiled[i].Renderer, 1);
        }
    }

    /// <summary>
    /// Where an upright span of the given half-width lies in the picture, as directions from the camera; and how
    /// far away its nearer end is.
    /// </summary>
    public static Rect Seen(Matrix4x4 view, Vector3 bottom, Vector3 top, float halfWidth, out float depth)
    {
        var low = Vector3.Transform(bottom, view);
        var high = Vector3.Transform(top, view);
        depth = Math.Max(Math.Min(low.Z, high.Z), 0.01f);
        Vector2 lowSeen = low.AsVector2() / Math.Max(low.Z, 0.01f);
        Vector2 highSeen = high.AsVector2() / Math.Max(high.Z, 0.01f);
        var side = new Vector2(halfWidth / depth, 0);
        return Rect.Between(Vector2.Min(lowSeen, highSeen) - side, Vector2.Max(lowSeen, highSeen) + side);
    }

    private bool IsHeld(Transform piece) => piece.Parent is { } slot && slot.Parent == slots[0].Parent;

    private int IndexOf(MeshRenderer renderer)
    {
        for (int i = 0; i < _veiled.Count; i++)
        {
            if (_veiled[i].Renderer == renderer)
            {
                return i;
            }
        }

        return -1;
    }

    private void Fade(MeshRenderer renderer, float opacity)
    {
        int index = IndexOf(renderer);
        renderer.Tint = renderer.Tint.WithAlpha(opacity);
        if (opacity < 1 && index < 0)
        {
            _veiled.Add((renderer, renderer.Material));
            renderer.Material = Glass;
        }
        else if (opacity >= 1 && index >= 0)
        {
            renderer.Material = _veiled[index].Own;
            _veiled.RemoveAt(index);
        }
    }
}
