namespace GlintDash.Engine;

/// <summary>Time that passes only when told to.</summary>
public sealed class ManualTime : ITimeSource
{
    private DateTime _utcAtStart = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    public double Seconds { get; private set; }

    /// <summary>Setting it is the user changing the date: <see cref="Seconds"/> does not notice.</summary>
    public DateTime UtcNow
    {
        get => _utcAtStart.AddSeconds(Seconds);
        set => _utcAtStart = value.AddSeconds(-Seconds);
    }

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public void Advance(double seconds) => Seconds += seconds;
}
