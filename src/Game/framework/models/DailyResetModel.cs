/*
 * Holds the day's record in memory and writes it back after each change. The day is compared with
 * the clock only while loading, which Login forces and the first recorded event does if needed.
 */
namespace GlintDash.Framework;

/// <summary>Counts calendar days since the first start, and the starts of the current day.</summary>
public sealed class DailyResetModel
{
    public static readonly DailyResetModel inst = new();

    private DailyData? _dataCache;

    /// <summary>
    /// Reading does not load: before that, the defaults answer.
    /// </summary>
    public int LoginDay => _dataCache?.LoginDay ?? 1;

    public int JoinGameCnt => _dataCache?.JoinGameCnt ?? 0;

    public bool HasSignIn => _dataCache?.HasSign == 1;

    private DailyData Today => _dataCache ??= LoadToday();

    public void Login() => _dataCache = LoadToday();

    public void OnJoinGameOnce()
    {
        Today.JoinGameCnt++;
        DailyData.Save(Today);
    }

    public void OnSignIn()
    {
        Today.HasSign = 1;
        DailyData.Save(Today);
    }

    private static DailyData LoadToday()
    {
        // A new record is stamped now, so it stays on day 1.
        DailyData data = DailyData.FetchCache() ?? new DailyData { LastLoginUtc = TimeUtils.UtcSecond };
        int days = TimeTool.GetTimeSpanDays(data.LastLoginUtc, TimeUtils.UtcSecond);
        // Day 3 last stored two days ago becomes day 5 with its counters cleared.
        if (days > 0)
        {
            data.Reset(days);
        }

        DailyData.Save(data);
        return data;
    }
}
