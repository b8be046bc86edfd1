/*
 * Converts between Unix seconds and dates through TimeUtils, compares stamps by calendar day or
 * week, and splits second counts into texts. Stamps become dates in the zone of Clock.Zone before
 * any day is compared, so results depend on that zone. The count-down methods share small helpers
 * that cut out hours, minutes and seconds, and Fill puts them into the caller's pattern. The
 * largest unit of a pattern is not wrapped, so it carries whatever exceeds the smaller ones.
 */
using System.Globalization;

namespace GlintDash.Framework;

/// <summary>Units of time, calendar arithmetic on Unix seconds, and count-down texts.</summary>
public static class TimeTool
{
    public const int DAY_HOUR = 24;
    public const int DAY_MINUTE = 1440;
    public const int DAY_SECOND = 86400;
    public const int HOUR_MINUTE = 60;
    public const int HOUR_SECOND = 3600;
    public const int MINUTE_SECOND = 60;
    public const int SECOND_MILLISEC = 1000;
    public const int SECOND_NS = 1_000_000_000;
    public const int MILLISEC_NS = 1_000_000;
    /// <summary>
    /// The 25,567 days from 1900 to 1970 times 86,400,000 ms. NTP counts from 1900, and NtpClient
    /// subtracts this to get Unix time.
    /// </summary>
    public const long MILLISEC_1900_1970 = 2_208_988_800_000;

    public static readonly IReadOnlyList<string> NTP_SERVERS =
        ["0.pool.ntp.org", "1.pool.ntp.org", "2.pool.ntp.org", "3.pool.ntp.org"];

    private const int WeekDays = 7;

    public static uint GetUtcSecond() => GetUtcSecond(Clock.UtcNow);

    public static uint GetUtcSecond(DateTime dateTime) => TimeUtils.ToUtcSecond(dateTime);

    public static long GetUtcMilliSecond() => (long)(Clock.UtcNow - TimeUtils.Epoch).TotalMilliseconds;

    public static DateTime GetDatetimeFromUtcsecond(uint seconds) => TimeUtils.FromEpochSeconds(seconds);

    /// <summary>The Unix second of the local midnight before a stamp.</summary>
    public static uint GetDayBegin(uint stamp) => GetUtcSecond(DateOf(stamp));

    /// <summary>
    /// Compares calendar dates, not distance: two stamps a minute apart on either side of local
    /// midnight are different days.
    /// </summary>
    public static bool IsSameDay(uint first, uint second) => DateOf(first) == DateOf(second);

    /// <summary>Weeks begin on Monday.</summary>
    public static bool IsSameWeek(uint first, uint second) => MondayOf(DateOf(first)) == MondayOf(DateOf(second));

    /// <summary>How many local midnights lie between two stamps; negative when the second is the earlier.</summary>
    public static int GetTimeSpanDays(uint from, uint to) => (DateOf(to) - DateOf(from)).Days;

    /// <summary>
    /// Months run from 1 to 12, and leap years count: 2024 and 2 give 29. Other months throw.
    /// </summary>
    public static int GetMonthNumberDay(int year, int month) => DateTime.DaysInMonth(year, month);

    /// <summary>
    /// The stamp is UTC but the text shows the time in Clock.Zone. The invariant culture keeps the
    /// slashes and colons from changing with the device's settings.
    /// </summary>
    public static string UtcsecondToMDYHMS(uint stamp) =>
        GetDatetimeFromUtcsecond(stamp).ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>Fills a pattern such as "{0}:{1}". Here and below, every number has at least two digits.</summary>
    public static string FormatSecondToMMSS(int second, string timeText) =>
        Fill(timeText, second / MINUTE_SECOND, SecondsOf(second));

    /// <summary>
    /// Leftover seconds are dropped and hours run past 24: 90061 gives 25 and 01.
    /// </summary>
    public static string FormatSecondToHM(int second, string timeText) =>
        Fill(timeText, second / HOUR_SECOND, MinutesOf(second));

    public static string FormatSecondToHMS(int second, string timeText) =>
        Fill(timeText, second / HOUR_SECOND, MinutesOf(second), SecondsOf(second));

    public static string FormatSecondToDHM(int second, string timeText) =>
        Fill(timeText, second / DAY_SECOND, HoursOf(second), MinutesOf(second));

    /// <summary>
    /// The pattern needs places {0} to {3}: 90061 gives 01, 01, 01 and 01.
    /// </summary>
    public static string FormatSecondToDHMS(int second, string timeText) =>
        Fill(timeText, second / DAY_SECOND, HoursOf(second), MinutesOf(second), SecondsOf(second));

    /// <summary>
    /// The two patterns take different numbers of values: dayText four, timeText three. 86399 gives
    /// 23, 59, 59 in timeText, and 86400 gives 01, 00, 00, 00 in dayText.
    /// </summary>
    public static string FormatSecondToBestFit(int second, string dayText, string timeText) =>
        second >= DAY_SECOND ? FormatSecondToDHMS(second, dayText) : FormatSecondToHMS(second, timeText);

    /// <summary>The count of the largest unit that fits, put plainly into that unit's pattern.</summary>
    public static string FormatSecondToFitUnit(
        int second, string dayText, string hourText, string minuteText, string secondText)
    {
        (string pattern, int unit) = second switch
        {
            >= DAY_SECOND => (dayText, DAY_SECOND),
            >= HOUR_SECOND => (hourText, HOUR_SECOND),
            >= MINUTE_SECOND => (minuteText, MINUTE_SECOND),
            _ => (secondText, 1),
        };
        // The division rounds down, so 7199 seconds show as 1 in the hour pattern.
        return string.Format(CultureInfo.InvariantCulture, pattern, second / unit);
    }

    /// <summary>Replaces "{d}", "{h}", "{m}" and "{s}" in a pattern.</summary>
    public static string FormatSecond(int second, string pattern) => pattern
        .Replace("{d}", TwoDigits(second / DAY_SECOND))
        .Replace("{h}", TwoDigits(HoursOf(second)))
        .Replace("{m}", TwoDigits(MinutesOf(second)))
        .Replace("{s}", TwoDigits(SecondsOf(second)));

    private static DateTime DateOf(uint stamp) => GetDatetimeFromUtcsecond(stamp).Date;

    /// <summary>
    /// DayOfWeek starts at Sunday = 0, so adding 7 before the remainder keeps the step back from
    /// going negative: Sunday goes back 6 days, Monday 0, Wednesday 2.
    /// </summary>
    private static DateTime MondayOf(DateTime date) =>
        date.AddDays(-((date.DayOfWeek - DayOfWeek.Monday + WeekDays) % WeekDays));

    /// <summary>
    /// Hours left after whole days: 90061 / 3600 is 25, and 25 % 24 is 1.
    /// </summary>
    private static int HoursOf(int second) => second / HOUR_SECOND % DAY_HOUR;

    private static int MinutesOf(int second) => second / MINUTE_SECOND % HOUR_MINUTE;

    private static int SecondsOf(int second) => second % MINUTE_SECOND;

    /// <summary>
    /// Two is a minimum, not a limit: 5 gives "05" and 123 stays "123".
    /// </summary>
    private static string TwoDigits(int number) => number.ToString("D2", CultureInfo.InvariantCulture);

    /// <summary>
    /// Each number becomes its own argument, already as text. A pattern that names a place beyond
    /// them throws a FormatException.
    /// </summary>
    private static string Fill(string pattern, params int[] numbers) =>
        string.Format(CultureInfo.InvariantCulture, pattern, [.. numbers.Select(TwoDigits)]);
}
