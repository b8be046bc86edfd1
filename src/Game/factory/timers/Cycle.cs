namespace GlintDash.Factory;

/// <summary>The arithmetic of a timer that fires at its timing and then falls back by its spacing.</summary>
internal static class Cycle
{
    /// <summary>How much of the last spacing before the timing has passed; always 0 without a spacing.</summary>
    public static float Progress(float time, float timing, float spacing)
    {
        float start = timing - spacing;
        return start == timing ? 0 : Scalar.Clamp01((time - start) / (timing - start));
    }
}
