using System.Globalization;

namespace GlintDash.Framework;

/// <summary>Unix seconds and their dates, for the install time and the day record.</summary>
public static class TimeUtils
{
    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    private const float CacheSeconds = 1;

    private static uint _CacheUtcSecond;
    private static float _lastCheckSec;

    /// <summary>Unix seconds, which may lag by up to a second.</summary>
    public static uint UtcSecond
    {
        get
        {
            if (_CacheUtcSecond == 0 || Clock.RealTime - _lastCheckSec > CacheSeconds)
            {
                _CacheUtcSecond = ToUtcSecond(Clock.UtcNow);
                _lastCheckSec = Clock.RealTime;
            }

            return _CacheUtcSecond;
        }
    }

    public static double SecondsSinceEpoch => (Clock.UtcNow - Epoch).TotalSeconds;

    /// <summary>Whole seconds, rounded down. A date-time that is not marked as UTC counts as local.</summary>
    public static double ToEpochSeconds(DateTime dateTime) => Math.Floor((ToUtc(dateTime) - Epoch).TotalSeconds);

    public static DateTime FromEpochSeconds(double seconds) =>
        TimeZoneInfo.ConvertTimeFromUtc(Epoch.AddSeconds(seconds), Clock.Zone);

    public static uint ToUtcSecond(DateTime dateTime) => (uint)ToEpochSeconds(dateTime);

    public static uint ToUtcSecond(string? text) => ToUtcSecond(FromStrTimeDec(text));

    /// <summary>The local date written "yyyy-MM-dd"; the epoch for an empty text.</summary>
    public static DateTime FromStrTimeDec(string? text) => string.IsNullOrEmpty(text)
        ? Epoch
        : DateTime.ParseExact(text, "yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static bool TodayInRange(string? strBegin, string? strEnd) =>
        !(string.IsNullOrEmpty(strBegin) && string.IsNullOrEmpty(strEnd)) &&
        ToUtcSecond(strBegin) <= UtcSecond && UtcSecond <= ToUtcSecond(strEnd);

    private static DateTime ToUtc(DateTime dateTime) =>
        dateTime.Kind == DateTimeKind.Utc ? dateTime : dateTime - Clock.Zone.GetUtcOffset(dateTime);
}
