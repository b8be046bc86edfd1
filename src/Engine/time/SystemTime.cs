/*
 * Counts seconds from a timestamp taken at construction, so changing the machine's date moves
 * UtcNow but leaves Seconds alone.
 */
namespace GlintDash.Engine;

/// <summary>The machine's own clocks.</summary>
public sealed class SystemTime : ITimeSource
{
    private readonly long _start = TimeProvider.System.GetTimestamp();

    public double Seconds => TimeProvider.System.GetElapsedTime(_start).TotalSeconds;

    public DateTime UtcNow => TimeProvider.System.GetUtcNow().UtcDateTime;

    public TimeZoneInfo Zone => TimeZoneInfo.Local;
}
