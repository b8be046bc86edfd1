/*
 * Names the parts of the idle HUD without any logic of its own; PlaceWindow casts its content to
 * this type and drives the parts.
 */
using GlintDash.UI.Preload;

namespace GlintDash.UI.Idle;

/// <summary>The idle HUD.</summary>
public sealed class UIPlaceFrame : Panel
{
    public const string URL = "ui://mgodttwmiba02wjn";

    public Controller ctrlState = null!;
    public ListPanel lstStuff = null!;
    public Button btnClearStack = null!;
    public UIUpgradeComp compUpgrade = null!;
    public UIPrefabEffectWrapper eftOutput = null!;
    public UIGuideArrowComp compArrow = null!;
    public UISellTipComp compSellTip = null!;
    public Button btnSetting = null!;
    public UIHatBtn btnHat = null!;
    /// <summary>
    /// Neither circle belongs to a certain buff: PlaceWindow hands out whichever is hidden.
    /// </summary>
    public UICircleCountdownComp compCircle0 = null!;
    public UICircleCountdownComp compCircle1 = null!;
    public UIDoubleCoinsComp compDoubleCoins = null!;
    public UIUnlockMapComp compUnlockMap = null!;
    /// <summary>
    /// The target of eftMoney, moved onto the purse's coin whenever the count is drawn.
    /// </summary>
    public Graph posEnd = null!;
    public UIPrefabEffectWrapper eftMoney = null!;
    public UIAdCountdownComp compAdCountdown = null!;
    public UIUpgradeAdComp compProperties = null!;
    public Picture imgMax = null!;
    public ProgressBar compPower = null!;
    public Transition t2 = null!;
    public Transition tlDisplayAdCD = null!;
    /// <summary>
    /// Played forwards to open compProperties and in reverse to close it.
    /// </summary>
    public Transition tlUpgrade = null!;

    public static UIPlaceFrame CreateInstance() => UIPackages.Create<UIPlaceFrame>(URL);
}
