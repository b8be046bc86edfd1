namespace GlintDash.Engine;

/// <summary>Arithmetic on single numbers that <see cref="MathF"/> lacks. Angles are degrees.</summary>
public static class Scalar
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Between the two values; unlike <see cref="float.Lerp"/>, never beyond them.</summary>
    public static float Mix(float from, float to, float amount) => float.Lerp(from, to, Clamp01(amount));

    /// <summary>How far the value lies from one bound to the other, 0 to 1.</summary>
    public static float Progress(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary><see cref="Progress"/>, easing in and out.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float t = Progress(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The value wrapped into 0 (included) to the length (excluded).</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? Math.Max(wrapped, 0) : 0;
    }

    /// <summary>The shortest turn from one angle to the other, -180 to 180.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>
    /// The share of the remaining way to cover in a frame, so that easing is the same at any frame rate.
    /// </summary>
    public static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>
    /// One step of a critically damped spring that takes about <paramref name="smoothTime"/> to arrive.
    /// </summary>
    public static float Spring(float from, float to, ref float velocity, float smoothTime, float seconds)
    {
        float stiffness = 2 / Math.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-stiffness * seconds);
        float offset = from - to;
        float drift = (velocity + stiffness * offset) * seconds;
        velocity = (velocity - stiffness * drift) * decay;
        return to + (offset + drift) * decay;
    }
}
