namespace GlintDash.UI.Idle;

/// <summary>The bar of the loading screen, with its percentage.</summary>
public sealed class UILoadingBar : ProgressBar
{
    public const string URL = "ui://mgodttwmjsri2wkv";

    public Label txtValue = null!;
    public Transition t0 = null!;

    public static UILoadingBar CreateInstance() => UIPackages.Create<UILoadingBar>(URL);
}
