/*
 * Composes the factory tune into samples and measures loudness from their mean square, per two
 * seconds and per third of the clip.
 */
using GlintDash.Content.Sounds;

namespace GlintDash.Tests;

public sealed class MusicTests
{
    [Fact]
    public void The_music_runs_half_a_minute_at_an_even_level_and_joins_without_a_click()
    {
        float[] samples = FactoryTune.Compose().ToClip(peak: 0.55f).Samples;
        float[] loudness =
            [.. samples.Chunk(2 * AudioClip.SampleRate).Select(bar => MathF.Sqrt(bar.Average(s => s * s)))];

        Assert.True(samples.Length >= 30 * AudioClip.SampleRate);
        Assert.True(loudness.Max() < 2 * loudness.Min(), $"Bars range from {loudness.Min()} to {loudness.Max()}.");
        // A looping clip goes straight from its last sample to its first, so a larger jump would
        // be heard as a click.
        Assert.Equal(samples[^1], samples[0], tolerance: 0.02f);
    }

    [Fact]
    public void The_chorus_is_louder_than_either_verse()
    {
        float[] samples = FactoryTune.Compose().ToClip(peak: 0.55f).Samples;
        // Integer division can leave one or two samples over; Take(3) drops the tiny fourth chunk
        // they would form.
        double[] decibels = [.. samples.Chunk(samples.Length / 3).Take(3).Select(eight => 10 * Math.Log10(
            eight.Average(s => (double)s * s)))];

        Assert.True(
            decibels[2] > decibels[0] + 0.5 && decibels[2] > decibels[1] + 0.5,
            $"Verses at {decibels[0]:F1} and {decibels[1]:F1} dB, the chorus at {decibels[2]:F1} dB.");
    }
}
