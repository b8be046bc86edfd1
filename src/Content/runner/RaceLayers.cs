namespace GlintDash.Content.Runner;

/// <summary>
/// Keeps the course's many volumes from meeting each other, and the coin collector from crossing the line.
/// </summary>
internal static class RaceLayers
{
    public const int Runners = 8;
    public const int CoinCollector = 9;
    public const int Coins = 10;

    public static int Only(int layer) => 1 << layer;
}
