namespace GlintDash.Engine.Animation;

/// <summary>A movement: a function that poses named bones for any phase from 0 to 1.</summary>
public sealed record Clip(float Seconds, bool Loops, Action<Pose, float> Sample)
{
    /// <summary>Leaves every bone at rest.</summary>
    public static Clip Rest { get; } = Still(_ => { });

    public static Clip Loop(float seconds, Action<Pose, float> sample) => new(seconds, true, sample);

    /// <summary>A clip that plays through and then holds its last pose.</summary>
    public static Clip Once(float seconds, Action<Pose, float> sample) => new(seconds, false, sample);

    /// <summary>A pose that does not depend on time, though it may on the animator's numbers.</summary>
    public static Clip Still(Action<Pose> sample) => new(1, true, (pose, _) => sample(pose));
}
