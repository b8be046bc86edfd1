/*
 * Gives MorvidSettleWindow the parts it fills and animates, without any logic beyond the factory.
 */
using GlintDash.UI.Preload;

namespace GlintDash.UI.Idle;

/// <summary>The run's reward: the rank, the coins, their sum and the multiplier scale.</summary>
public sealed class UIMorvidSettleFrame : Panel
{
    public const string URL = "ui://mgodttwmwx192wjt";

    public Controller ctrlState = null!;
    public UIUIRankIconComp compRankIcon = null!;
    public Label txtCollect = null!;
    public UIRewardButton btnReward = null!;
    public Button btnNothanks = null!;
    public Panel imgMulti = null!;
    /// <summary>
    /// Its X decides the multiplier in MorvidSettleWindow.MultiplierAt, so a change to the scale's
    /// layout needs new bounds there.
    /// </summary>
    public Picture imgArrow = null!;
    public Label txtDna = null!;
    public UIPrefabEffectWrapper eftDnaOut = null!;
    /// <summary>
    /// The end point of both reward effects, eftDnaOut and eftDnaOutMor.
    /// </summary>
    public Graph posEnd = null!;
    public UIPrefabEffectWrapper eftDnaOutMor = null!;
    public Transition tlLight = null!;
    public Transition tlArrow = null!;

    public static UIMorvidSettleFrame CreateInstance() => UIPackages.Create<UIMorvidSettleFrame>(URL);
}
