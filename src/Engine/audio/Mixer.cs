namespace GlintDash.Engine.Audio;

/// <summary>Sums all that is playing into one stream, which the host pulls for its sound device.</summary>
public sealed class Mixer
{
    private const float LingerSeconds = 0.25f;

    /// <summary>A clip asked for again sooner than this would only pile up into a buzz.</summary>
    private const float RepeatGap = 0.06f;

    /// <summary>Above this level the sum is squeezed, so that it never clips.</summary>
    private const float Knee = 0.7f;

    private readonly List<Voice> _voices = [];
    private readonly Lock _lock = new();

    public Mixer() => World.Current.Each(FramePhase.End, Advance);

    /// <summary>Raised for each sound that starts.</summary>
    public event Action<AudioClip>? Started;

    public static Mixer Current => World.Current.Get<Mixer>();

    internal AudioListener? Listener { get; set; }

    /// <summary>
    /// Fills the buffer with the next mono samples at <see cref="AudioClip.SampleRate"/>. For any thread.
    /// </summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (Voice voice in _voices)
            {
                voice.AddTo(output);
            }
        }

        foreach (ref float sample in output)
        {
            float excess = MathF.Abs(sample) - Knee;
            sample = excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal Voice? Start(Voice voice)
    {
        foreach (Voice other in _voices)
        {
            if (other.Source == voice.Source && other.Clip == voice.Clip
                && other is { IsSounding: true, Elapsed: < RepeatGap })
            {
                return null;
            }
        }

        voice.Advance(0, Listener);
        lock (_lock)
        {
            _voices.Add(voice);
        }

        Started?.Invoke(voice.Clip);
        return voice;
    }

    internal void StopAll(AudioSource source)
    {
        foreach (Voice voice in _voices)
        {
            voice.IsStopped |= voice.Source == source;
        }
    }

    internal bool HasVoiceOf(AudioSource source)
    {
        foreach (Voice voice in _voices)
        {
            if (voice.Source == source && voice.IsSounding)
            {
                return true;
            }
        }

        return false;
    }

    private void Advance()
    {
        foreach (Voice voice in _voices)
        {
            voice.Advance(Clock.RealDelta, Listener);
        }

        // The frame does not wait for the device's thread; the next one can tidy up as well.
        if (_lock.TryEnter())
        {
            _voices.RemoveAll(static voice => voice.Lingered > LingerSeconds);
            _lock.Exit();
        }
    }
}
