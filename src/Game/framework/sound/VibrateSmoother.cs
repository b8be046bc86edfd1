namespace GlintDash.Framework;

/// <summary>Plays the frame's haptic pulse. One lives on a kept object of the first scene.</summary>
public sealed class VibrateSmoother : Component
{
    protected override void OnLateFrame() => VibrateUtil.SmoothingPlay();
}
