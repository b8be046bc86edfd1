/*
 * Supplies the parts that SettleWindow arranges, which sets ctrlType to page 1 for the skin offer
 * and page 4 for the laboratory.
 */
namespace GlintDash.UI.Game;

/// <summary>The new-part window, on one page for the skin offer and on another for the laboratory.</summary>
public sealed class UISettleFrame : Panel
{
    public const string URL = "ui://Game/SettleFrame";

    public Controller ctrlType = null!;
    public UIUnlockHeadCom comHead = null!;
    public Graph gpPosA = null!;
    public Graph gpPosB = null!;
    public Picture imgHead = null!;
    public UIFrankWrapper comFrank = null!;
    public UIAdUnlockSkinCom comUnlockAsk = null!;
    public UIHatUnlockCom comUnlockHat = null!;
    /// <summary>
    /// Has the same texture as imgIcon but is not filled step by step; both are hidden once that
    /// fill is done.
    /// </summary>
    public Picture imgIconBG = null!;
    public Picture imgIcon = null!;
    public Button btnNext = null!;
    public Transition tlUnlock = null!;
    public Transition tlNewPartShow = null!;
    public Transition t2 = null!;

    public static UISettleFrame CreateInstance() => UIPackages.Create<UISettleFrame>(URL);
}
