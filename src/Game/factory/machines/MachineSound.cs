namespace GlintDash.Factory;

/// <summary>The hum of a machine at work.</summary>
internal static class MachineSound
{
    /// <summary>Keeps a clip sounding exactly while the machine works, game time runs and effects are on.</summary>
    public static void Hum(this AudioSource source, AudioClip? clip, bool isWorking)
    {
        bool isHeard = isWorking && Clock.Scale > 0 && !SoundTool.inst.sfxMute;
        if (isHeard == source.IsPlaying)
        {
            return;
        }

        if (isHeard)
        {
            source.Clip = clip;
            source.Play();
        }
        else
        {
            source.Stop();
        }
    }
}
