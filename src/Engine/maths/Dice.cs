namespace GlintDash.Engine;

/// <summary>
/// A seeded source of random numbers. Art and effects roll their own; the rules use <see cref="Chance"/>.
/// </summary>
public sealed class Dice(int seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>From 0 up to, not including, 1.</summary>
    public float Next() => (NextBits() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>From the minimum up to, not including, the limit; the minimum when they are equal.</summary>
    public int Range(int min, int limit) => (int)(min + (long)(NextBits() >> 33) * ((long)limit - min) / (1L << 31));

    public bool Odds(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    public Vector3 Direction()
    {
        float y = Range(-1f, 1f);
        (float sin, float cos) = MathF.SinCos(Range(0, MathF.Tau));
        float radius = MathF.Sqrt(1 - y * y);
        return new Vector3(radius * cos, y, radius * sin);
    }

    public Vector2 InCircle()
    {
        (float sin, float cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Next());
    }

    private ulong NextBits()
    {
        ulong bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
