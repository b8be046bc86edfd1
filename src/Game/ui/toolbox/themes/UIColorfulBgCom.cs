/*
 * Wraps a single graph as a backdrop, built from the resource at URL.
 */
namespace GlintDash.UI.Preload;

/// <summary>A backdrop of one colour.</summary>
public sealed class UIColorfulBgCom : Panel
{
    public const string URL = "ui://q1gudxmwkrhc2wiu";

    public Graph imgBg = null!;

    public static UIColorfulBgCom CreateInstance() => UIPackages.Create<UIColorfulBgCom>(URL);
}
