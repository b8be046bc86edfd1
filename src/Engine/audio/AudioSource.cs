namespace GlintDash.Engine.Audio;

/// <summary>Plays its own clip, and any number of single sounds on top. It runs on real time.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;

    public AudioClip? Clip { get; set; }

    public bool Loops { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>A muted source plays on, unheard.</summary>
    public bool IsMuted { get; set; }

    public MixerGroup? Group { get; set; }

    /// <summary>When set, the sound fades away toward this distance from the listener.</summary>
    public float? Range { get; set; }

    /// <summary>Whether anything it started, its own clip or a single sound, is sounding now.</summary>
    public bool IsPlaying => !IsPaused && Mixer.Current.HasVoiceOf(this);

    public bool IsPaused { get; set; }

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        _voice?.IsStopped = true;
        IsPaused = false;
        _voice = Clip is not null && IsRunning ? Mixer.Current.Start(new Voice(this, Clip, 1, isOwnClip: true)) : null;
    }

    public void PlayOnce(AudioClip clip, float volume = 1)
    {
        if (IsRunning)
        {
            Mixer.Current.Start(new Voice(this, clip, volume, isOwnClip: false));
        }
    }

    public void Stop() => Mixer.Current.StopAll(this);

    internal float GainFor(AudioListener? listener)
    {
        float nearness = Range is { } range && listener is not null
            ? Scalar.SmoothStep(range, 0, Vector3.Distance(Transform.Position, listener.Transform.Position))
            : 1;
        return IsMuted ? 0 : Volume * nearness * (Group?.Volume ?? 1);
    }

    protected override void OnDisable() => Stop();
}
