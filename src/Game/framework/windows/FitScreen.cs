namespace GlintDash.Framework;

/// <summary>How a window is laid on the screen.</summary>
public enum FitScreen
{
    None,
    Center,
    FullScreen,
}
