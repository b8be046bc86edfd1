namespace GlintDash.UI.Idle;

/// <summary>The coins for the time away, plain or for a video.</summary>
public sealed class UIOfflineRewardFrame : Panel
{
    public const string URL = "ui://mgodttwmasc32wlc";

    public Controller ctrlState = null!;
    public Button btnClose = null!;
    public Button btnNT = null!;
    public Label txtReward = null!;
    public UIOfflineRewardButton btnReward = null!;
    public Transition tlLight = null!;

    public static UIOfflineRewardFrame CreateInstance() => UIPackages.Create<UIOfflineRewardFrame>(URL);
}
