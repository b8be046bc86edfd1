namespace GlintDash.Engine.Tweening;

/// <summary>The formula behind each <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Overshoots by a tenth of the way.</summary>
    private const float BackPull = 1.70158f;

    /// <summary>The share of the way covered at a share of the time; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float time)
    {
        if (time is <= 0 or >= 1)
        {
            return time <= 0 ? 0 : 1;
        }

        return ease switch
        {
            Ease.SineIn => 1 - MathF.Cos(time * MathF.PI / 2),
            Ease.QuadIn => time * time,
            Ease.CubicIn => time * time * time,
            Ease.QuartIn => time * time * time * time,
            Ease.BackIn => time * time * ((BackPull + 1) * time - BackPull),
            Ease.SineOut => Out(Ease.SineIn, time),
            Ease.QuadOut => Out(Ease.QuadIn, time),
            Ease.CubicOut => Out(Ease.CubicIn, time),
            Ease.QuartOut => Out(Ease.QuartIn, time),
            Ease.BackOut => Out(Ease.BackIn, time),
            Ease.SineInOut => InOut(Ease.SineIn, time),
            Ease.QuadInOut => InOut(Ease.QuadIn, time),
            Ease.CubicInOut => InOut(Ease.CubicIn, time),
            Ease.ElasticOut => 1 - MathF.Pow(2, -10 * time) * MathF.Cos(time * MathF.Tau / 0.3f),
            Ease.BounceOut => Bounce(time),
            _ => time,
        };
    }

    private static float Out(Ease easeIn, float time) => 1 - easeIn.At(1 - time);

    private static float InOut(Ease easeIn, float time) =>
        time < 0.5f ? easeIn.At(time * 2) / 2 : 1 - easeIn.At(2 - time * 2) / 2;

    /// <summary>A fall and three rebounds, each half as long and a quarter as high as the one before.</summary>
    private static float Bounce(float time)
    {
        float falls = time * 2.75f;
        float apex = 0;
        float halfLength = 1;
        while (falls > apex + halfLength)
        {
            apex += halfLength * 1.5f;
            halfLength /= 2;
        }

        return 1 - halfLength * halfLength + (falls - apex) * (falls - apex);
    }
}
