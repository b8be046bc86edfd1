namespace GlintDash.Engine.Audio;

/// <summary>One sine within an instrument's tone.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Level">Its loudness.</param>
/// <param name="Decay">The seconds in which it dies to about a third.</param>
public readonly record struct Overtone(float Ratio, float Level, float Decay);

/// <summary>A voice of the synthesiser: decaying sines and a breath of noise, under one soft envelope.</summary>
public sealed record Instrument(params Overtone[] Overtones)
{
    public float Attack { get; init; } = 0.004f;

    /// <summary>The seconds it takes to fall silent once the note ends.</summary>
    public float Release { get; init; } = 0.08f;

    /// <summary>The note starts this many semitones off and slides home.</summary>
    public float Slide { get; init; }

    public float SlideTime { get; init; } = 0.03f;

    /// <summary>Noise in a band around <see cref="Overtone.Ratio"/> times the note's frequency.</summary>
    public Overtone Noise { get; init; }

    internal float[] Render(float pitch, float length, Dice dice)
    {
        const float Step = 1f / AudioClip.SampleRate;
        float[] samples = new float[(int)((length + Release) * AudioClip.SampleRate)];
        var band = new BandFilter(Notes.Frequency(pitch) * Noise.Ratio);
        double cycles = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = i * Step;
            cycles += Notes.Frequency(Slide == 0 ? pitch : pitch + Slide * MathF.Exp(-time / SlideTime)) * Step;
            float sum = Noise.Level == 0
                ? 0
                : band.Pass(dice.Range(-1f, 1f)) * Noise.Level * MathF.Exp(-time / Noise.Decay);
            foreach (Overtone overtone in Overtones)
            {
                sum += MathF.Sin((float)(cycles * overtone.Ratio % 1) * MathF.Tau) * overtone.Level * MathF.Exp(
                    -time / overtone.Decay);
            }

            samples[i] = sum * Scalar.SmoothStep(0, Attack, time) * Scalar.SmoothStep(length + Release, length, time);
        }

        return samples;
    }

    private struct BandFilter(float frequency)
    {
        private readonly float _rate = Math.Min(MathF.Tau * frequency / AudioClip.SampleRate, 1);
        private float _low;
        private float _band;

        public float Pass(float input)
        {
            _low += _rate * _band;
            return _band += _rate * (input - _low - _band);
        }
    }
}
