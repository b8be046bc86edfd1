/*
 * Evaluates a value from sorted keys: At finds the span around the time, then blends its two keys
 * linearly or by a cubic whose end slopes come from the neighbouring spans.
 */
namespace GlintDash.Engine;

/// <summary>
/// A value over time through keys given in order. It never overshoots a key, and is level beyond the ends.
/// </summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly bool _isSmooth;

    private Curve((float Time, float Value)[] keys, bool isSmooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = keys;
        _isSmooth = isSmooth;
    }

    public float Duration => _keys[^1].Time;

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, isSmooth: false);

    /// <summary>A curve without corners that starts and ends at rest.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, isSmooth: true);

    public float At(float time)
    {
        // Counts keys at or before the time, so the chosen span always has end after start and the
        // division is sound; of keys sharing a time, the last wins.
        int next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == _keys.Length)
        {
            return _keys[Math.Max(next - 1, 0)].Value;
        }

        (float start, float from) = _keys[next - 1];
        (float end, float to) = _keys[next];
        float t = (time - start) / (end - start);
        if (!_isSmooth)
        {
            return float.Lerp(from, to, t);
        }

        // The slope part of a Hermite cubic, zero at both keys so the curve still meets them.
        float bend = (SlopeAt(next - 1) * (1 - t) - SlopeAt(next) * t) * t * (1 - t) * (end - start);
        return float.Lerp(from, to, t * t * (3 - 2 * t)) + bend;
    }

    private float SlopeAt(int key)
    {
        if (key == 0 || key == _keys.Length - 1)
        {
            return 0;
        }

        float before = SlopeAfter(key - 1);
        float after = SlopeAfter(key);
        // The harmonic mean leans to the gentler slope: 1 and 3 give 1.5. Peaks, dips and flat
        // neighbours give 0, preventing overshoot.
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }

    private float SlopeAfter(int key) =>
        (_keys[key + 1].Value - _keys[key].Value) / Math.Max(_keys[key + 1].Time - _keys[key].Time, 1e-6f);
}
