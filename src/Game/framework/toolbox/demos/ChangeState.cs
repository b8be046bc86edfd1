namespace GlintDash.Framework;

/// <summary>A button that loads the scene "Live", in a build that registers one.</summary>
public sealed class ChangeState : Component
{
    public Button btnLive = null!;

    protected override void OnStart() => btnLive.Clicked += _ => Scenes.Load("Live");
}
