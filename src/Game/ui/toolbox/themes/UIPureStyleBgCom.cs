/*
 * Sets two controllers beside a nested UIColorfulBgCom that serves as the background, built from
 * the resource at URL.
 */
namespace GlintDash.UI.Preload;

/// <summary>A plain backdrop in a theme's colour.</summary>
public sealed class UIPureStyleBgCom : Panel
{
    public const string URL = "ui://q1gudxmwq2lq2wfb";

    public Controller ctrlTheme = null!;
    public Controller ctrlItem = null!;
    public UIColorfulBgCom imgBg = null!;

    public static UIPureStyleBgCom CreateInstance() => UIPackages.Create<UIPureStyleBgCom>(URL);
}
