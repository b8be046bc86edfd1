namespace GlintDash.Creature;

/// <summary>Keeps its object turned the way the main camera looks.</summary>
public sealed class FacingCamera : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
        {
            Transform.Forward = camera.Transform.Forward;
        }
    }
}
