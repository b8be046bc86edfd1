/*
 * Runs the video player against a real ffmpeg process, once with a clip made on the spot and once
 * without a decoder or a file. Decoding takes real time, so Await goes on stepping the game until
 * the condition holds.
 */
using System.Diagnostics;
using GlintDash.Engine.Video;

namespace GlintDash.Tests;

/// <summary>Needs ffmpeg.</summary>
public sealed class VideoTests
{
    [Fact]
    public void A_file_plays_round_and_round_whatever_its_name() => Fresh.Run(game =>
    {
        using var folder = new TempFolder();
        // The leading dash, the space and the semicolon would break a command line that is put
        // together without care.
        string file = Path.Combine(folder.Path, "-a b;c.avi");
        using var ffmpeg = Process.Start("ffmpeg", ["-v", "error", "-f", "lavfi", "-i", "color=red:32x16:d=0.2", file]);
        ffmpeg.WaitForExit();
        var player = new VideoPlayer();
        player.Play(file);
        // The clip has about five frames, 0.2 seconds at 25 a second, so more than 20 need several
        // rounds.
        Await(game, () => player.Frame?.Version > 20);
        player.Stop();
        Assert.Equal(new Vector2(32, 16), player.Frame!.Size);
        Assert.True(player.Frame.Bitmap[31, 15] is { R: > 0.9f, G: < 0.1f, B: < 0.1f, A: 1 });
    });

    [Fact]
    public void A_missing_decoder_or_file_is_a_warning_and_an_empty_surface() => Fresh.Run(game =>
    {
        // The first program does not exist; the second does but finds no file. Either way there is
        // one warning and no frame.
        foreach ((string program, string warning) in new[] { ("no-such-decoder", "install"), ("ffmpeg", "No such") })
        {
            var player = new VideoPlayer(program);
            player.Play("concat:missing.avi");
            Await(game, () => !player.IsPlaying);
            Assert.Contains(warning, Assert.Single(game.TakeWarnings()));
            Assert.Null(player.Frame);
        }
    });

    /// <summary>
    /// Fails the test after a minute instead of hanging.
    /// </summary>
    private static void Await(HeadlessGame game, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            game.Step();
            return condition();
        },
        TimeSpan.FromMinutes(1)));
}
