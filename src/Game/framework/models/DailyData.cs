using System.Text.Json;

namespace GlintDash.Framework;

/// <summary>The stored record of the calendar day the player is on.</summary>
public sealed class DailyData
{
    /// <summary>1 on the day of the first start; days on which the game was not started count too.</summary>
    public int LoginDay = 1;

    /// <summary>Unix seconds of the last change of day.</summary>
    public uint LastLoginUtc;

    public int JoinGameCnt;
    public int HasSign;

    /// <summary>The stored record, or null when there is none that parses.</summary>
    public static DailyData? FetchCache()
    {
        string stored = Preferences.GetString(PrefsDef.DAILY_RESET);
        try
        {
            return stored.Length > 0 ? RecordJson.Read<DailyData>(stored) : null;
        }
        catch (JsonException failure)
        {
            Log.Warning($"@DailyData the stored day does not parse: {failure.Message}");
            return null;
        }
    }

    public static void Save(DailyData data) => Preferences.SetString(PrefsDef.DAILY_RESET, RecordJson.Write(data));

    public void Reset(int deltaDays)
    {
        LoginDay += deltaDays;
        LastLoginUtc = TimeUtils.UtcSecond;
        JoinGameCnt = 0;
        HasSign = 0;
    }
}
