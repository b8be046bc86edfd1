namespace GlintDash.UI.Idle;

/// <summary>
/// The loading screen: the bar over a backdrop of its own (page 0), or over the title screen (page 1).
/// </summary>
public sealed class UILoadingFrame : Panel
{
    public const string URL = "ui://mgodttwmh69u2wke";

    public Controller ctrlState = null!;
    public UILoadingBar loadingBar = null!;
    public Transition tlLoading = null!;
    public Transition tlLoaded = null!;

    public static UILoadingFrame CreateInstance() => UIPackages.Create<UILoadingFrame>(URL);
}
