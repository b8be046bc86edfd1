namespace GlintDash.Engine.Audio;

/// <summary>
/// One playing of a clip. The main thread keeps its time and loudness, so that the game behaves the same with and
/// without a sound device; the device's thread keeps its own place in the samples.
/// </summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume, bool isOwnClip)
{
    /// <summary>How fast loudness follows its target, per sample: slow enough not to click.</summary>
    private const float Glide = 0.004f;

    private const float Inaudible = 1e-4f;

    private double _place;
    private float _gain = float.NaN;
    private float _targetGain;

    public AudioSource Source { get; } = source;

    public AudioClip Clip { get; } = clip;

    public float Elapsed { get; private set; }

    public bool IsStopped { get; set; }

    public bool IsSounding => !IsStopped && (Loops || Elapsed < Clip.Duration);

    /// <summary>Seconds since it ended. It is kept a moment longer, for the device lags and a stop fades.</summary>
    public float Lingered { get; private set; }

    private bool Loops => isOwnClip && Source.Loops;

    public void Advance(float seconds, AudioListener? listener)
    {
        Lingered += IsSounding ? 0 : seconds;
        Elapsed += Source.IsPaused ? 0 : seconds * Source.Pitch;
        _targetGain = IsStopped || Source.IsPaused ? 0 : volume * Source.GainFor(listener);
    }

    public void AddTo(Span<float> output)
    {
        if (Clip.SamplesIfReady is not { } samples || (Source.IsPaused && _gain < Inaudible))
        {
            return;
        }

        (bool loops, float pitch) = (Loops, Math.Max(Source.Pitch, 0));

        // A loop begins on the tail of its last bar, which rings over the join; it fades in, or it would tick.
        _gain = !float.IsNaN(_gain) ? _gain : loops ? 0 : _targetGain;
        for (int i = 0; i < output.Length && _place < samples.Length; i++)
        {
            int at = (int)_place;
            float next = at + 1 < samples.Length ? samples[at + 1] : loops ? samples[0] : 0;
            _gain = MathF.Abs(_targetGain - _gain) < Inaudible ? _targetGain : float.Lerp(_gain, _targetGain, Glide);
            output[i] += float.Lerp(samples[at], next, (float)(_place - at)) * _gain;
            _place += pitch;
            _place = loops && _place >= samples.Length ? _place % samples.Length : _place;
        }
    }
}
