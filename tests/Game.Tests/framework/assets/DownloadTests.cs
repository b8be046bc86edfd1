/*
 * Runs LoaderCluster and the PelkinAssetUtil downloads built on it against a LoopbackServer. The
 * tests queue requests, let the game run until the answers are in, and then compare callbacks,
 * requests seen by the server and saved files. They fix the order and sharing of downloads, the
 * outcome of failures, and the rule that a saved name stays within its folder.
 */
using System.Text;

namespace GlintDash.Tests;

public sealed class DownloadTests
{
    private static LoaderCluster Pool => LoaderCluster.inst;

    [Fact]
    public void RunsTwoAtATimeTextsFirstAndAnswersEachCallerOnce() => Fresh.Run(game =>
    {
        using var server = new LoopbackServer();
        // The second delegate chooses which addresses get the headers of the first; here those
        // ending in b.
        LoaderCluster.Init(Core.inst, _ => new() { ["X-Signed"] = "yes" }, url => url.EndsWith('b'));
        List<string> answers = [];
        void OnBytes(byte[]? bytes) => answers.Add(Encoding.UTF8.GetString(bytes!));
        foreach (string path in (string[])["a", "b", "shared", "shared", "cancelled"])
        {
            Pool.Load(server.UrlOf(path), OnBytes);
        }

        // The typed parameter selects the overload for bytes. This is a different callback for an
        // address already queued, so it gets an answer of its own.
        Pool.Load(server.UrlOf("shared"), (byte[]? _) => answers.Add("second caller"));
        Pool.Cancel(server.UrlOf("cancelled"), OnBytes);
        Pool.Load(server.UrlOf("text"), (text, _) => answers.Add(text));
        // Two lanes are taken by a and b; the others wait.
        Assert.Equal(["a", "b"], ((string[])["a", "b", "shared", "text"]).Where(p => Pool.IsLoading(server.UrlOf(p))));

        LoopbackServer.Await(game, () => answers.Count > 0);
        // The text was queued last but takes the first free lane. "shared" runs by now only if
        // both lanes came free.
        Assert.True(Pool.IsLoading(server.UrlOf("text")));
        Assert.Equal(answers.Count == 2, Pool.IsLoading(server.UrlOf("shared")));

        LoopbackServer.Await(game, () => answers.Count >= 5);
        Assert.Equal(
            ["body of /a", "body of /b", "body of /shared", "body of /text", "second caller"], answers.Order());
        // Four requests for five answers: "shared" is fetched once for two callers, and
        // "cancelled" is never sent.
        Assert.Equal(4, server.Requests.Count);
        Assert.StartsWith("GET /b ", Assert.Single(server.Requests, head => head.Contains("X-Signed: yes")));
    });

    [Fact]
    public void AFailedDownloadAnswersNothingSavesNothingAndFreesItsLane()
    {
        using var data = new TempFolder();
        Fresh.Run(data, game =>
        {
            using var server = new LoopbackServer();
            List<string?> answers = [];
            // The exception must be logged without holding the lane, or the downloads after it
            // would stall.
            Pool.Load(server.UrlOf("a"), (byte[]? _) => throw new InvalidOperationException("careless caller"));
            // A missing file, a broken transfer, a malformed address and a file address must each
            // answer null.
            foreach (string url in (string[])[server.UrlOf("missing"), server.UrlOf("cut"), "nonsense", "file:///x"])
            {
                PelkinAssetUtil.DownloadText(url, answers.Add, "RRFC/answer");
            }

            LoopbackServer.Await(game, () => answers.Count == 4 && !Pool.IsLoading(server.UrlOf("a")));
            Assert.All(answers, Assert.Null);
            Assert.Null(PelkinAssetUtil.ReadRawBytesFromLocal("RRFC/answer"));
            Assert.Contains("careless caller", Assert.Single(game.TakeErrors()));
        });
    }

    [Fact]
    public void ADownloadIsSavedUnderItsNameUnlessThatLeadsOutOfItsFolder()
    {
        using var data = new TempFolder();
        Fresh.Run(data, game =>
        {
            using var server = new LoopbackServer();
            GamePath.ILLUSTRATION_URL_ROOT = server.UrlOf("");
            Dictionary<string, bool> saved = [];
            // The second and third names climb out of the folder, one with slashes and one with
            // backslashes.
            foreach (string name in (string[])["set/cat.png", "../progress", @"set\..\..\progress"])
            {
                PelkinAssetUtil.DownloadFile(name, isSaved => saved[name] = isSaved);
            }

            LoopbackServer.Await(game, () => saved.Count == 3);
            Assert.Equal(["set/cat.png"], saved.Keys.Where(name => saved[name]));
            Assert.Equal("body of /set/cat.png", PelkinAssetUtil.ReadFromLocal("Illustrate/set/cat.png"));
            Assert.False(PelkinAssetUtil.HasIconCached("../Illustrate/set/cat.png"));
            Assert.False(PelkinAssetUtil.Save2Local(Path.Combine(Path.GetTempPath(), "outside"), "text"));
            // One warning for each refusal: two downloads, the icon lookup and the save to an
            // outside path.
            Assert.Equal(4, game.TakeWarnings().Length);
        });
        Assert.False(File.Exists(data.PathOf("progress")));
    }
}
