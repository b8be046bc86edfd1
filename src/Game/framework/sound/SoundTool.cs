/*
 * Plays all its sound through two sources, one for music and one for effects, which sit on an
 * object kept across scenes. The effects and music switches live in the sources' own mute flags,
 * while vibration has only a stored value here. Each switch is written to Preferences when set and
 * read back when the single instance is built. Clips come directly, by path, or by an id from
 * LoadSound.
 */
namespace GlintDash.Framework;

public enum SoundEvent
{
    MUTE_UPDATE,
}

/// <summary>
/// Plays the music and the effects, and keeps the player's three switches: effects, music and vibration.
/// </summary>
public sealed class SoundTool : ModelBase
{
    public const string PREFS_KEY_SFX_MUTE = PrefsDef.SFX_MUTE;
    public const string PREFS_KEY_MUSIC_MUTE = PrefsDef.MUSIC_MUTE;
    public const string PREFS_KEY_VIBRATE_MUTE = PrefsDef.VIBRATE;

    private readonly Dictionary<int, AudioClip> audioDic = [];
    private readonly AudioSource _asMusic = new();
    private readonly AudioSource _asSfx = new();

    /// <summary>
    /// Nothing called from here may read inst: it is assigned only after the constructor returns,
    /// so such a read would build a second instance.
    /// </summary>
    private SoundTool()
    {
        Scenes.OutsideBuild(() =>
        {
            var soundGo = new SceneObject("Sound") { IsKeptAcrossScenes = true };
            soundGo.Add(_asMusic);
            soundGo.Add(_asSfx);
        });
        // Going through the setter also brings InterfaceSound into line with the stored switch.
        SetSfxMute(IsStoredMuted(PREFS_KEY_SFX_MUTE));
        SetMusicMute(IsStoredMuted(PREFS_KEY_MUSIC_MUTE));
        vibrateMute = IsStoredMuted(PREFS_KEY_VIBRATE_MUTE);
    }

    public static SoundTool inst => field ??= new SoundTool();

    public bool sfxMute => _asSfx.IsMuted;

    public bool musicMute => _asMusic.IsMuted;

    public bool vibrateMute { get; private set; }

    public MixerGroup? sfxMixer
    {
        get => _asSfx.Group;
        set => _asSfx.Group = value;
    }

    public MixerGroup? musicMixer
    {
        get => _asMusic.Group;
        set => _asMusic.Group = value;
    }

    /// <summary>The pitch of music and effects alike.</summary>
    public float timeScale
    {
        get => _asMusic.Pitch;
        set => _asMusic.Pitch = _asSfx.Pitch = value;
    }

    public void SetSfxMute(bool mute)
    {
        _asSfx.IsMuted = mute;
        InterfaceSound.AreEnabled = !mute;
        Store(PREFS_KEY_SFX_MUTE, mute);
        SendEvent(SoundEvent.MUTE_UPDATE);
    }

    public void SetMusicMute(bool mute)
    {
        _asMusic.IsMuted = mute;
        Store(PREFS_KEY_MUSIC_MUTE, mute);
        SendEvent(SoundEvent.MUTE_UPDATE);
    }

    /// <summary>The caller copies the switch to <see cref="VibrateUtil.mute"/>.</summary>
    public void SetVibrateMute(bool mute)
    {
        // Sends no MUTE_UPDATE, unlike the other two switches.
        vibrateMute = mute;
        Store(PREFS_KEY_VIBRATE_MUTE, mute);
    }

    public void SwitchSfxMute() => SetSfxMute(!sfxMute);

    public void SwitchMusixMute() => SetMusicMute(!musicMute);

    public void SwitchVibrateMute() => SetVibrateMute(!vibrateMute);

    /// <summary>
    /// Flips each switch by itself, so two that differ still differ afterwards: effects on and
    /// music muted becomes effects muted and music on.
    /// </summary>
    public void SwitchMute()
    {
        SwitchSfxMute();
        SwitchMusixMute();
    }

    public bool IsMute() => musicMute && sfxMute;

    public void PlaySoundEffect(AudioClip? clip, bool loop)
    {
        // A muted effect is dropped, not played silently, so unmuting midway does not bring it
        // back.
        if (sfxMute || clip is null)
        {
            return;
        }

        if (loop)
        {
            // Looping takes over the source's clip, so a second looped effect replaces the first.
            Loop(_asSfx, clip);
        }
        else
        {
            _asSfx.PlayOnce(clip);
        }
    }

    public void PlaySoundEffect(string path, bool loop) =>
        AssetManager.LoadResource<AudioClip>(path, clip => PlaySoundEffect(clip, loop), isAysnc: false);

    public void StopSoundEffect() => _asSfx.Stop();

    /// <summary>Starts even while muted, silently, so that unmuting makes it heard at once.</summary>
    public void PlayBGM(AudioClip? clip, float volume)
    {
        _asMusic.Volume = volume;
        Loop(_asMusic, clip);
    }

    /// <summary>
    /// A path that yields no clip leaves the current music and its volume untouched, because Load
    /// then skips the callback.
    /// </summary>
    public void PlayBGM(string path, float volume, bool isAysnc) => Load(path, isAysnc, clip => PlayBGM(clip, volume));

    public void StopBGM() => _asMusic.Stop();

    public void PauseBGM() => _asMusic.IsPaused = true;

    public void UnPauseBGM() => _asMusic.IsPaused = false;

    /// <summary>Gives the effects source at once; the clip loops on it when it has arrived.</summary>
    public AudioSource LoopSound(string path)
    {
        // Has no mute check of its own; the source's mute flag silences the loop. The returned
        // source is shared, so changing its volume or pitch affects other effects too.
        Load(path, isAysnc: true, clip => Loop(_asSfx, clip));
        return _asSfx;
    }

    public void CloseSound()
    {
        // Clears the loop flag that Loop set, so it does not linger on the shared source.
        _asSfx.Loops = false;
        _asSfx.Stop();
    }

    public bool SoundPlaying() => _asSfx.IsPlaying;

    /// <summary>Loads a clip and gives the id to play it by.</summary>
    public int LoadSound(string soundName, string audioFormat = "")
    {
        // String hash codes differ between runs of the program in .NET, so an id is good only for
        // the current run and must not be saved. It is returned even when no clip was found, and
        // PlaySound then does nothing.
        int soundId = soundName.GetHashCode();
        Load(soundName, isAysnc: false, clip => audioDic[soundId] = clip);
        return soundId;
    }

    public void PlaySound(int soundId, float volume = 1)
    {
        if (audioDic.TryGetValue(soundId, out AudioClip? clip))
        {
            _asSfx.PlayOnce(clip, volume);
        }
    }

    /// <summary>The sound is mono and played once: only the two volumes count.</summary>
    public void PlaySound(int soundId, float leftVolume, float rightVolume, int priority, int loop, float rate) =>
        PlaySound(soundId, (leftVolume + rightVolume) * 0.5f);

    public void UnloadSound(int soundId) => audioDic.Remove(soundId);

    /// <summary>
    /// Only a stored 1 means muted; a missing key reads as 0, so sound and vibration start switched
    /// on.
    /// </summary>
    private static bool IsStoredMuted(string key) => Preferences.GetInt(key, 0) == 1;

    private static void Store(string key, bool mute) => Preferences.SetInt(key, mute ? 1 : 0);

    private static void Loop(AudioSource source, AudioClip? clip)
    {
        source.Clip = clip;
        source.Loops = true;
        source.Play();
    }

    /// <summary>
    /// Drops a null clip, so the callbacks passed here can rely on having one.
    /// </summary>
    private static void Load(string path, bool isAysnc, Action<AudioClip> whenFound) =>
        AssetManager.LoadResource<AudioClip>(
            path,
            clip =>
            {
                if (clip is not null)
                {
                    whenFound(clip);
                }
            },
            isAysnc);
}
