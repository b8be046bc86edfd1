/*
 * Groups a theme controller with the shadow and background pictures of a round button, built from
 * the resource at URL.
 */
namespace GlintDash.UI.Preload;

/// <summary>The themed face of a round button.</summary>
public sealed class UIBtnCircleBg : Panel
{
    public const string URL = "ui://q1gudxmwhbnhm";

    public Controller ctrlTheme = null!;
    public Picture imgShadow = null!;
    public Picture imgBg = null!;

    public static UIBtnCircleBg CreateInstance() => UIPackages.Create<UIBtnCircleBg>(URL);
}
