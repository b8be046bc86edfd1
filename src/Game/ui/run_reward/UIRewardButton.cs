namespace GlintDash.UI.Idle;

/// <summary>The button that takes the multiplied reward, on the pages of <see cref="VideoOffer"/>.</summary>
public sealed class UIRewardButton : Button
{
    public const string URL = "ui://mgodttwmid1o2wk6";

    public Controller ctrl = null!;
    public Label txtTitle = null!;
    public Transition tlLoading = null!;

    public static UIRewardButton CreateInstance() => UIPackages.Create<UIRewardButton>(URL);
}
