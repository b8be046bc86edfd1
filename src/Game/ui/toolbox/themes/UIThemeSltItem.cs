/*
 * Is a button with controllers for selection and theme, built from the resource at URL.
 */
namespace GlintDash.UI.Preload;

/// <summary>One theme in the picker.</summary>
public sealed class UIThemeSltItem : Button
{
    public const string URL = "ui://q1gudxmwt4fs2wht";

    public Controller ctrlSelected = null!;
    public Controller ctrlTheme = null!;

    public static UIThemeSltItem CreateInstance() => UIPackages.Create<UIThemeSltItem>(URL);
}
