namespace GlintDash.Engine.Audio;

/// <summary>A clip as the interface plays it: through a source of its own, under one switch for them all.</summary>
public sealed class InterfaceSound(AudioClip? clip)
{
    public static bool AreEnabled
    {
        get => World.Current.Get<Speaker>().IsEnabled;
        set => World.Current.Get<Speaker>().IsEnabled = value;
    }

    public AudioClip? Clip { get; } = clip;

    public void Play(float volume = 1)
    {
        if (Clip is not null && AreEnabled)
        {
            World.Current.Get<Speaker>().Source.PlayOnce(Clip, volume);
        }
    }

    private sealed class Speaker
    {
        public bool IsEnabled { get; set; } = true;

        public AudioSource Source =>
            field ??= new SceneObject(nameof(InterfaceSound)) { IsKeptAcrossScenes = true }.Add<AudioSource>();
    }
}
