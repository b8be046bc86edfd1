/*
 * Plays clips of one constant level and examines the samples that the mixer returns. A constant
 * input makes each output sample predictable: it is the level times the gains, and a jump between
 * neighbours can only come from a gain that changes too fast. Playing starts a looping source, Run
 * or Step advances the world, and Listen pulls the next block from the current mixer.
 */
using GlintDash.Engine.Audio;

namespace GlintDash.Tests;

public sealed class MixerTests : WorldTest
{
    [Fact]
    public void A_muted_loop_plays_on_and_is_heard_as_soon_as_it_is_unmuted()
    {
        AudioSource source =
            Playing(level: 0.5f, new AudioSource { IsMuted = true, Group = new MixerGroup("music", 0.5f) });
        Run(3);
        Assert.True(source.IsPlaying);
        Assert.Equal(0, Listen().Max());

        source.IsMuted = false;
        Step();
        // The level 0.5 times the group's 0.5 gives 0.25. The last sample is read, by which time a
        // gain that rises gradually has arrived.
        Assert.Equal(0.25f, Listen()[^1], 0.001f);
    }

    [Fact]
    public void A_single_sound_ends_by_real_time_and_sooner_at_a_higher_pitch()
    {
        AudioSource source = new SceneObject("source").Add(new AudioSource { Pitch = 2 });
        // With the game clock stopped, only real time can end the sound. At pitch 2 the 1 s clip
        // lasts 0.5 s, between the two checks.
        Clock.Scale = 0;
        source.PlayOnce(Steady(0.5f));

        Run(0.4f);
        Assert.True(source.IsPlaying);
        Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Many_loud_sounds_never_clip_and_a_stop_never_clicks()
    {
        AudioSource[] sources = [.. Enumerable.Range(0, 8).Select(_ => Playing(level: 0.9f, new AudioSource()))];
        _ = Listen(); // the loops fade in
        float[] before = Listen();
        Array.ForEach(sources, source => source.Stop());
        Step();
        // Eight loops at 0.9 add up to 7.2, far above the limit of 1. Both blocks are joined so
        // that the step from the last sample before the stop to the first one after it is checked
        // too.
        float[] heard = [.. before, .. Listen()];

        Assert.InRange(heard.Max(), 0.9f, 1);
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.01f);
        Assert.Equal(0, heard[^1]);
    }

    // A loop's first sample is the tail of its last bar, rung over the join; starting on it at full gain is a tick.
    [Fact]
    public void A_loop_fades_in_over_its_first_samples_and_a_single_sound_starts_at_once()
    {
        Playing(level: 0.5f, new AudioSource());
        // The leading 0 stands for the silence before, so a jump on the very first sample counts
        // as well.
        float[] loop = [0, .. Listen()];
        Assert.True(loop.Zip(loop.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.01f);
        Assert.Equal(0.5f, loop[^1], 0.001f);

        new SceneObject("once").Add(new AudioSource()).PlayOnce(Steady(0.25f));
        Assert.Equal(0.75f, Listen()[0], 0.001f);
    }

    private static AudioClip Steady(float level)
    {
        var clip = new AudioClip(1, () => [.. Enumerable.Repeat(level, AudioClip.SampleRate)]);
        _ = clip.Samples;
        return clip;
    }

    private static AudioSource Playing(float level, AudioSource source)
    {
        source.Clip = Steady(level);
        source.Loops = true;
        new SceneObject("source").Add(source).Play();
        return source;
    }

    private static float[] Listen()
    {
        float[] samples = new float[4096];
        Mixer.Current.Mix(samples);
        return samples;
    }
}
