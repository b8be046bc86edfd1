namespace GlintDash.Engine.Audio;

/// <summary>Notes laid out in time, from which the synthesiser makes a clip. Times are seconds.</summary>
public sealed class Score(float duration)
{
    private const float EndFade = 0.02f;

    private readonly List<(Instrument Instrument, float Pitch, float Start, float Length, float Level)> _notes = [];
    private (float Delay, float Level) _echo;

    /// <summary>In a loop, what rings past the end sounds at the beginning, so the join cannot be heard.</summary>
    public bool Loops { get; init; }

    public Score Note(Instrument instrument, float pitch, float start, float length, float level = 1)
    {
        _notes.Add((instrument, pitch, start, length, level));
        return this;
    }

    /// <summary>
    /// Plays one word each step: a note ("C5"), a chord ("C4+E4+G4"), "-" to hold the last or "." to rest. Bar lines
    /// ("|") are for the reader.
    /// </summary>
    public Score Line(Instrument instrument, float step, string line, float level = 1, float start = 0)
    {
        string[] words = line.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".")
            {
                continue;
            }

            int steps = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            foreach (string name in words[i].Split('+'))
            {
                Note(instrument, Notes.Pitch(name), start + i * step, steps * step, level);
            }
        }

        return this;
    }

    /// <summary>Adds three ever softer repeats, for a sense of room.</summary>
    public Score Echo(float delay, float level)
    {
        _echo = (delay, level);
        return this;
    }

    /// <summary>The clip, scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public AudioClip ToClip(float peak) => new(duration, () => Render(peak));

    private float[] Render(float peak)
    {
        float[] samples = new float[(int)(duration * AudioClip.SampleRate)];
        var dice = new Dice(1);
        foreach (var alike in _notes.GroupBy(note => (note.Instrument, note.Pitch, note.Length)))
        {
            float[] sound = alike.Key.Instrument.Render(alike.Key.Pitch, alike.Key.Length, dice);
            foreach ((Instrument Instrument, float Pitch, float Start, float Length, float Level) note in alike)
            {
                Add(sound, samples, note.Start, note.Level);
            }
        }

        float[] dry = [.. samples];
        for (int repeat = 1; repeat <= 3 && _echo.Level > 0; repeat++)
        {
            Add(dry, samples, repeat * _echo.Delay, MathF.Pow(_echo.Level, repeat));
        }

        float gain = peak / Math.Max(samples.Max(MathF.Abs), 1e-6f);
        for (int i = 0; i < samples.Length; i++)
        {
            float left = (samples.Length - 1 - i) / (float)AudioClip.SampleRate;
            samples[i] *= Loops ? gain : gain * Scalar.SmoothStep(0, EndFade, left);
        }

        return samples;
    }

    private void Add(float[] sound, float[] samples, float start, float level)
    {
        int first = (int)(start * AudioClip.SampleRate);
        int count = Loops ? sound.Length : Math.Min(sound.Length, samples.Length - first);
        for (int i = 0; i < count; i++)
        {
            samples[(first + i) % samples.Length] += sound[i] * level;
        }
    }
}
