/*
 * Groups a theme controller with the shadow and background pictures of a square button, built from
 * the resource at URL.
 */
namespace GlintDash.UI.Preload;

/// <summary>The themed face of a square button.</summary>
public sealed class UIBtnCubeBg : Panel
{
    public const string URL = "ui://q1gudxmwhbnhk";

    public Controller ctrlTheme = null!;
    public Picture imgShadow = null!;
    public Picture imgBg = null!;

    public static UIBtnCubeBg CreateInstance() => UIPackages.Create<UIBtnCubeBg>(URL);
}
