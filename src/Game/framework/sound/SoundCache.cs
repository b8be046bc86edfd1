/*
 * Loads the shared clips in the background and keeps each in a property for the rest of the game.
 * Init requests them once; callers then pass a property to Play, which hands it to SoundTool,
 * where a null clip is dropped.
 */
namespace GlintDash.Framework;

/// <summary>The game's twelve sounds. Each is null until it has arrived, and playing it is then skipped.</summary>
public static class SoundCache
{
    private static bool _hasInit;

    public static AudioClip? buttonClick { get; private set; }

    public static AudioClip? changeAnimal { get; private set; }

    public static AudioClip? end { get; private set; }

    public static AudioClip? collect { get; private set; }

    public static AudioClip? dna2M1 { get; private set; }

    public static AudioClip? m1Run { get; private set; }

    public static AudioClip? m2Run { get; private set; }

    public static AudioClip? m3Run { get; private set; }

    public static AudioClip? placeShape { get; private set; }

    public static AudioClip? coinMove { get; private set; }

    public static AudioClip? pay { get; private set; }

    public static AudioClip? bg { get; private set; }

    public static void Init()
    {
        if (_hasInit)
        {
            return;
        }

        // Set before the requests, so a second call does nothing even while clips are still on
        // their way. A clip that fails to load is therefore not requested again.
        _hasInit = true;
        Fetch("button_click", clip => buttonClick = clip);
        Fetch("changeAni", clip => changeAnimal = clip);
        Fetch("END", clip => end = clip);
        Fetch("collect", clip => collect = clip);
        Fetch("DnaToM1", clip => dna2M1 = clip);
        Fetch("M1", clip => m1Run = clip);
        Fetch("M2", clip => m2Run = clip);
        Fetch("M3", clip => m3Run = clip);
        Fetch("placeShape", clip => placeShape = clip);
        Fetch("coin_move", clip => coinMove = clip);
        Fetch("pay", clip => pay = clip);
        Fetch("BG", clip => bg = clip);
    }

    /// <summary>
    /// The clip is read at the moment of the call, so one that arrives later is not played
    /// belatedly.
    /// </summary>
    public static void Play(AudioClip? clip) => SoundTool.inst.PlaySoundEffect(clip, loop: false);

    private static void Fetch(string name, Action<AudioClip?> keep) =>
        AssetManager.LoadResource("Sound/" + name, keep, isAysnc: true);
}
