using System.Runtime.InteropServices;
using GlintDash.Engine;
using GlintDash.Engine.Audio;
using GlintDash.Engine.Desktop;

namespace GlintDash.Tests;

/// <summary>Listens to what reaches the sound device, through a device that writes its samples to a file.</summary>
[Collection(nameof(World))]
public sealed class SpeakerTests
{
    [Fact]
    public void TheSpeakersPlayTheMixAtItsOwnLevelOnBothSides()
    {
        using var scratch = new ScratchFolder();
        string config = Path.Combine(scratch.Path, "sound.conf"), heard = Path.Combine(scratch.Path, "heard.raw");
        File.WriteAllText(config, $$"""
            pcm.!default {
                type file
                slave.pcm { type null }
                file "{{heard}}"
                format "raw"
            }
            """);
        Assert.Equal(0, setenv("ALSA_CONFIG_PATH", config, overwrite: 1));
        try
        {
            using var world = new World(new Platform());
            var clip = new AudioClip(1, () => [.. Enumerable.Repeat(0.5f, AudioClip.SampleRate)]);
            _ = clip.Samples;
            new SceneObject("steady").Add(new AudioSource { Clip = clip, Loops = true }).Play();
            using (new Speaker())
            {
                Thread.Sleep(100);
            }
        }
        finally
        {
            _ = unsetenv("ALSA_CONFIG_PATH");
        }

        // The file device takes 32-bit floats, left and right in turn, as fast as they come.
        float[] frames = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(heard)).ToArray();
        float[] left = [.. frames.Where((_, i) => i % 2 == 0)], right = [.. frames.Where((_, i) => i % 2 == 1)];
        Assert.Equal(0.5f, left.Max(), 0.002f);
        Assert.Equal(0.5f, right.Max(), 0.002f);
    }

    // The runtime keeps its own copy of the environment, which the native sound library never sees.
    [DllImport("libc", BestFitMapping = false)]
    private static extern int setenv(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string value,
        int overwrite);

    [DllImport("libc", BestFitMapping = false)]
    private static extern int unsetenv([MarshalAs(UnmanagedType.LPUTF8Str)] string name);
}
