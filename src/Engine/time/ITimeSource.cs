namespace GlintDash.Engine;

/// <summary>Where a world's time comes from: the machine's clocks, or a hand that turns them.</summary>
public interface ITimeSource
{
    /// <summary>Seconds since the source was made. Never runs backwards.</summary>
    double Seconds { get; }

    DateTime UtcNow { get; }

    TimeZoneInfo Zone { get; }
}
