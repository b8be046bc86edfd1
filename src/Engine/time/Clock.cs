namespace GlintDash.Engine;

/// <summary>
/// The only way to read time. Game time follows <see cref="Scale"/>; real time does not. All in seconds.
/// </summary>
public static class Clock
{
    public const float PhysicsStep = 1f / 60;

    /// <summary>How fast game time runs, from the next frame on; 0 stops it.</summary>
    public static float Scale
    {
        get => World.Current.Time.Scale;
        set => World.Current.Time.Scale = Math.Max(value, 0);
    }

    public static int Frame => World.Current.Time.Frame;

    /// <summary>Game time since start-up.</summary>
    public static float Time => (float)World.Current.Time.Game;

    /// <summary>The game time this frame took; within a physics step, the step's.</summary>
    public static float Delta => World.Current.Time.Delta;

    /// <summary>Real time since start-up, as of the start of this frame.</summary>
    public static float RealTime => (float)World.Current.Time.Real;

    /// <summary>The real time this frame took. Like <see cref="Delta"/>, it is capped after a stall.</summary>
    public static float RealDelta => World.Current.Time.RealDelta;

    /// <summary>Real time since start-up at this instant, for budgets within a frame.</summary>
    public static double RealTimeNow => World.Current.Platform.Time.Seconds;

    public static DateTime UtcNow => World.Current.Platform.Time.UtcNow;

    public static DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Zone);

    public static TimeZoneInfo Zone => World.Current.Platform.Time.Zone;
}
