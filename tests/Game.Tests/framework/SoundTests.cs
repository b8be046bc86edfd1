/*
 * Covers the mute switches for effects, music and vibration, from the call that asks for a sound
 * or pulse to what comes out. The sound test listens to the mixer's Started event and to mixed
 * samples, because muted music still starts while a muted effect does not. The restart test runs
 * two games over one data folder, and the haptics test swaps in Motor to record pulses.
 */
namespace GlintDash.Tests;

public sealed class SoundTests
{
    [Fact]
    public void MutedEffectsAreSkippedWhileMutedMusicPlaysOnUnheard() => Fresh.Run(game =>
    {
        SoundCache.Init();
        game.RunUntil(() => SoundCache.pay != null && SoundCache.bg != null);
        // Waits for the samples: until they are made the music is silent, muted or not.
        Assert.NotEmpty(SoundCache.bg!.Samples);
        List<AudioClip> started = [];
        Mixer.Current.Started += started.Add;

        // Mutes effects and music together; the later calls lift one mute each, music first.
        SoundTool.inst.SwitchMute();
        SoundCache.Play(SoundCache.pay);
        SoundTool.inst.PlayBGM(SoundCache.bg, volume: 1);
        Assert.False(IsAnythingHeard(game));
        Assert.False(InterfaceSound.AreEnabled);

        SoundTool.inst.SwitchMusixMute();
        Assert.True(IsAnythingHeard(game));
        Assert.Equal([SoundCache.bg!], started);

        SoundTool.inst.SwitchSfxMute();
        SoundCache.Play(SoundCache.pay);
        // The effect appears once although it was played twice, since the first request fell while
        // effects were muted.
        Assert.Equal([SoundCache.bg!, SoundCache.pay!], started);
    });

    [Fact]
    public void TheSwitchesOutliveARestartAndOnlyOneMeansMuted()
    {
        using var data = new TempFolder();
        Fresh.Run(data, _ =>
        {
            SoundTool.inst.SwitchMusixMute();
            SoundTool.inst.SwitchVibrateMute();
            // Any value but 1 reads as not muted, and the next launch writes the 2 back as 0.
            Preferences.SetInt("sfx_mute", 2);
        });

        Fresh.Run(data, game =>
        {
            game.Launch();
            game.Step();

            Assert.Equal((false, true, true), (SoundTool.inst.sfxMute, SoundTool.inst.musicMute, VibrateUtil.mute));
            Assert.Equal(0, Preferences.GetInt("sfx_mute"));
            Assert.Equal(1, Preferences.GetInt("music_mute"));
            Assert.Equal(1, Preferences.GetInt("vibrate"));
        });
    }

    [Fact]
    public void AFramesRequestsBecomeOnePulseAndMutedOnesNone() =>
        Fresh.Run(new Platform { Haptics = new Motor() }, game =>
        {
            game.Boot();

            // Frame by frame: three requests give one Medium pulse, none gives none, two muted
            // ones give none, and one gives Light.
            foreach ((int requests, bool mute) in new[] { (3, false), (0, false), (2, true), (1, false) })
            {
                VibrateUtil.mute = mute;
                for (int i = 0; i < requests; i++)
                {
                    VibrateUtil.Play();
                }

                game.Step();
            }

            Assert.Equal([HapticStrength.Medium, HapticStrength.Light], ((Motor)game.World.Platform.Haptics).Pulses);
        });

    private static bool IsAnythingHeard(HeadlessGame game)
    {
        // The step lets the game act on the latest switches before a buffer of SampleRate samples
        // is mixed.
        game.Step();
        float[] second = new float[AudioClip.SampleRate];
        Mixer.Current.Mix(second);
        return second.Any(sample => sample != 0);
    }

    private sealed class Motor : IHaptics
    {
        public List<HapticStrength> Pulses { get; } = [];

        public void Pulse(HapticStrength strength) => Pulses.Add(strength);
    }
}
