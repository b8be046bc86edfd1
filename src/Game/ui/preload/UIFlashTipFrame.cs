namespace GlintDash.UI.Preload;

/// <summary>The toast: a message on a plate.</summary>
public sealed class UIFlashTipFrame : Panel
{
    public const string URL = "ui://Preload/FlashTipFrame";

    private static readonly Vector2 PlateMargin = new(36, 22);

    public Picture imgBG = null!;
    public RichLabel txtTips = null!;
    public Transition tlFadeIn = null!;
    public Transition tlFadeOut = null!;

    public static UIFlashTipFrame CreateInstance() => UIPackages.Create<UIFlashTipFrame>(URL);

    /// <summary>Fits the plate round the text, wherever that is and however long.</summary>
    public void HugText()
    {
        imgBG.Size = txtTips.TextArea.Size + 2 * PlateMargin;
        imgBG.TopLeft = txtTips.TopLeft + txtTips.TextArea.Min - PlateMargin;
    }
}
