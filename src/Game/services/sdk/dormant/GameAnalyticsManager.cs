namespace GlintDash.Services;

/// <summary>An analytics vendor without an SDK in this game: can name the stage that an event belongs to.</summary>
public sealed class GameAnalyticsManager() : VendorWrapper(THIRD_SDK_TYPE.TST_GAME_ANALYTICS)
{
    public static readonly GameAnalyticsManager inst = new();

    /// <summary>The whole number under the key, or -1.</summary>
    public long GetEventParamValue(Dictionary<string, object?>? dicParam, string key) =>
        dicParam?.GetValueOrDefault(key) switch
        {
            long number => number,
            int number => number,
            uint number => number,
            _ => -1,
        };

    public string GetProgressionParam(Dictionary<string, object?>? dicParam) =>
        GetEventParamValue(dicParam, "game_stage") is >= 0 and <= 999 and var stage ? $"level{stage:000}" : "";
}
