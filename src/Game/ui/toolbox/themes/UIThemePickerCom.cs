/*
 * Holds a list of themes and the two panels beside it, built from the resource at URL.
 */
namespace GlintDash.UI.Preload;

/// <summary>A row of themes between two arrows.</summary>
public sealed class UIThemePickerCom : Panel
{
    public const string URL = "ui://q1gudxmwt4fs2whv";

    public Panel btnLast = null!;
    public Panel btnNext = null!;
    public ListPanel lstThemes = null!;

    public static UIThemePickerCom CreateInstance() => UIPackages.Create<UIThemePickerCom>(URL);
}
