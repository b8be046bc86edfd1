namespace GlintDash.Engine;

/// <summary>The state behind <see cref="Clock"/>: cuts the source's time into frames and fixed steps.</summary>
internal sealed class FrameTime(ITimeSource source)
{
    private const double LongestFrame = 0.1;

    // Rounding must not turn a steady one step a frame into none and then two.
    private const double StepTolerance = 1e-6;

    private double _owedToPhysics;
    private float _frameDelta;

    public float Scale { get; set; } = 1;

    public int Frame { get; private set; }

    public double Game { get; private set; }

    public double Real { get; private set; } = source.Seconds;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public void BeginFrame(bool gameTimeRuns)
    {
        double now = source.Seconds;
        RealDelta = (float)Math.Min(now - Real, LongestFrame);
        Real = now;
        Delta = _frameDelta = gameTimeRuns ? RealDelta * Scale : 0;
        Game += Delta;
        _owedToPhysics += Delta;
        Frame++;
    }

    public bool TryBeginPhysicsStep()
    {
        if (_owedToPhysics < Clock.PhysicsStep - StepTolerance)
        {
            return false;
        }

        _owedToPhysics -= Clock.PhysicsStep;
        Delta = Clock.PhysicsStep;
        return true;
    }

    public void EndPhysicsStep() => Delta = _frameDelta;
}
