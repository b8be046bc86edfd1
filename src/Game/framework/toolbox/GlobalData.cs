namespace GlintDash.Framework;

/// <summary>Figures for a landscape layout and a daily reward, neither of which the game has.</summary>
public static class GlobalData
{
    public const int GUI_WIDTH = 1136;
    public const int GUI_HEIGHT = 640;
    public const int DEFAULT_AD_TO_TIPS_CNT = 5;

    public static readonly IReadOnlyList<int> DAY_REWARD = [10, 20, 30, 40, 50, 60, 100];
}
