namespace GlintDash.Content.Idle;

/// <summary>The fat arrow that bounces beside the place that a guide means.</summary>
internal static class GuideArrowModel
{
    public static SceneObject Build(SceneObject parent)
    {
        SceneObject arrow = parent.Child("Arrow");
        arrow.Add(new BoxCollider { Center = Vector3.Up, Size = new Vector3(0.2f), Layers = 0 });
        SceneObject sign = arrow.Sign(2);
        SpriteRenderer picture = sign.Picture(KitPictures.Icon("arrow"), 0, 0, 1.4f);
        picture.Transform.LocalAngles = new Vector3(0, 0, 180);
        picture.IsAlwaysOnTop = true;
        arrow.Add(new Animator(new AnimationGraph().State("Bounce", Clip.Loop(0.7f, static (pose, phase) =>
            pose.Move("Sign", 0, 0.8f * Motion.Hop(phase), 0)))));
        arrow.Add(new ArrowBeside { _sign = sign.Require<InFrame>(), _picture = picture.Transform });
        return arrow;
    }
}

/// <summary>
/// Sets the guide's arrow beside what it points at, on the side toward the middle of the picture, and tips it
/// toward it: over it, the arrow covered the thing's own price or counter, which is what the player should read.
/// </summary>
internal sealed class ArrowBeside : Component
{
    /// <summary>Between the thing's side and the arrow's middle, in floor units.</summary>
    private const float Gap = 0.75f;

    /// <summary>How far below the sign's middle the arrow hangs, on the sign, so that it points at the thing's side.</summary>
    private const float Drop = 1.1f;

    /// <summary>Half the width of a place that no footprint marks.</summary>
    private const float LoneHalfWidth = 0.6f;

    internal InFrame _sign = null!;
    internal Transform _picture = null!;

    private Vector3 _target = new(float.NaN);

    /// <summary>Where the arrow stands on its sign, and how it is turned, beside a thing of this half width.</summary>
    public static (Vector3 Home, float Turn) Beside(float halfWidth, bool isWest) =>
        (new Vector3((isWest ? -1 : 1) * (halfWidth + Gap), -Drop, -0.02f), isWest ? 225 : 135);

    protected override void OnLateFrame()
    {
        Vector3 target = Transform.Position;
        if (target == _target || Camera.Main is not { } camera)
        {
            return;
        }

        // Only when the guide moves it on: looking for its footprint is not for every frame.
        _target = target;
        float half = LoneHalfWidth, least = float.MaxValue;
        foreach (FrameMark mark in Scenes.FindAll<FrameMark>())
        {
            Plot plot = mark.Footprint.Plot;
            if (mark.IsShown && plot.Contains(target) && plot.Width * plot.Depth < least)
            {
                (half, least) = (plot.Width / 2, plot.Width * plot.Depth);
            }
        }

        (Vector3 home, float turn) = Beside(half, isWest: target.X > camera.Transform.Position.X);
        _sign.Rehome(_picture, home);
        _picture.LocalAngles = new Vector3(0, 0, turn);
    }
}
