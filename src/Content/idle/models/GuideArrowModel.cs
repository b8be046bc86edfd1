namespace GlintDash.Content.Idle;

/// <summary>The fat arrow that bounces over the place that a guide means.</summary>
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
        return arrow;
    }
}
