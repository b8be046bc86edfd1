namespace GlintDash.UI.Idle;

/// <summary>The button that takes the larger reward for a video.</summary>
public sealed class UIOfflineRewardButton : Button
{
    public const string URL = "ui://mgodttwmasc32wli";

    public Label txtTitle = null!;

    public static UIOfflineRewardButton CreateInstance() => UIPackages.Create<UIOfflineRewardButton>(URL);
}
