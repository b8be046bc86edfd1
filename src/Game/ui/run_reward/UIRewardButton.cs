namespace GlintDash.UI.Idle;

/// <summary>The button that takes the multiplied reward, on the pages of <see cref="VideoOffer"/>.</summary>
public sealed class UIRewardButton : Button
{
    public const string URL = "ui://Idle/RewardButton";

    public Controller ctrl = null!;
    public Label txtTitle = null!;
    public Transition tlLoading = null!;

    public static UIRewardButton CreateInstance() => UIPackages.Create<UIRewardButton>(URL);
}
