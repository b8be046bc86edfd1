namespace GlintDash.UI.Preload;

/// <summary>The themed face of a wide button.</summary>
public sealed class UIBtnRectBg : Panel
{
    public const string URL = "ui://q1gudxmw9euj2wic";

    public Controller ctrlTheme = null!;
    public Picture imgBg = null!;

    public static UIBtnRectBg CreateInstance() => UIPackages.Create<UIBtnRectBg>(URL);
}
