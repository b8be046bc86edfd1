namespace GlintDash.UI.Preload;

/// <summary>The themed face of a pop-up's button.</summary>
public sealed class UIBtnPopBg : Panel
{
    public const string URL = "ui://q1gudxmwj0hr2wis";

    public Controller ctrlTheme = null!;
    public Picture imgBg = null!;

    public static UIBtnPopBg CreateInstance() => UIPackages.Create<UIBtnPopBg>(URL);
}
