/*
 * Gives typed access to the parts of the title screen's view and holds no behaviour;
 * CreateInstance builds it from URL.
 */
namespace GlintDash.UI.Preload;

/// <summary>The title screen.</summary>
public sealed class UIPreloadFrame : Panel
{
    public const string URL = "ui://Preload/PreloadFrame";

    public Panel gpTop = null!;
    public Panel gpMiddle = null!;
    public Label lblTitle = null!;
    public Panel gpBottom = null!;

    public static UIPreloadFrame CreateInstance() => UIPackages.Create<UIPreloadFrame>(URL);
}
