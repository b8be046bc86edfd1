namespace GlintDash.Engine.Animation;

/// <summary>The curves that clips are written with. A phase runs from 0 to 1 over a clip.</summary>
public static class Motion
{
    /// <summary>One full swing for each unit of phase: 0, 1, 0, -1, 0.</summary>
    public static float Wave(float phase) => float.SinPi(2 * phase);

    /// <summary>One smooth swell for each unit of phase: 0, 1, 0.</summary>
    public static float Pulse(float phase) => (1 - float.CosPi(2 * phase)) / 2;

    /// <summary>One bounce for each unit of phase, with a hard landing: 0, 1, 0.</summary>
    public static float Hop(float phase) => MathF.Abs(float.SinPi(phase));

    /// <summary>Eases from key to key, and holds the first and the last.</summary>
    public static float Keys(float phase, params ReadOnlySpan<(float Phase, float Value)> keys)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (phase < keys[i].Phase)
            {
                float share = Scalar.SmoothStep(keys[i - 1].Phase, keys[i].Phase, phase);
                return float.Lerp(keys[i - 1].Value, keys[i].Value, share);
            }
        }

        return keys[^1].Value;
    }
}
