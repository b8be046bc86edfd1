/*
 * Covers the services around downloads: request signing, the answer cache, icons, splash slides
 * and the decryption of protected files. The network tests point a root address at a
 * LoopbackServer and count or read the requests it received, which shows both what was sent and
 * what was refused or served from disk. Tests about stored data use a TempFolder, and the cache
 * test opens it with a second game.
 */
using System.Security.Cryptography;

namespace GlintDash.Tests;

public sealed class CloudTests
{
    [Fact]
    public void SignedHeadersGoOnlyToTheApiAndOnlyWhenSwitchedOn() => Fresh.Run(game =>
    {
        using var server = new LoopbackServer();
        game.Boot();
        (GamePath.API_ROOT_URL, AliyunUtil.appKey, AliyunUtil.appSecret) = (server.UrlOf("api"), "1234", "secret");
        Assert.DoesNotContain("X-Ca-", Request("api/list"));

        GlobalDef.useAliyun = true;
        string signed = Request("api/list?b=2&c=&a=x%20y");
        // The signature is compared as a constant, so nothing that varies from run to run may
        // enter it. The query has unsorted keys, an empty value and an escaped space, so a change
        // in how these are treated shows up here.
        Assert.Contains("X-Ca-Signature: XqcuzAH0Yqtk/OiowowMEn4mYieLX6FE+8eTKxI1AKA=", signed);
        Assert.Contains("X-Ca-Key: 1234", signed);
        Assert.Contains("Content-Type: application/x-www-form-urlencoded", signed);
        // None of these lies under the API root: the first merely shares its opening letters, the
        // second climbs out of it, and the third carries it inside the query.
        Assert.All(
            ["apiary", "api/../other", "other?next=" + GamePath.API_ROOT_URL],
            path => Assert.DoesNotContain("X-Ca-", Request(path)));

        // A repeated key stops the signing and logs an error, but the request still goes out,
        // without the headers.
        Assert.DoesNotContain("X-Ca-", Request("api/list?a=1&a=2"));
        Assert.Single(game.TakeErrors());

        GamePath.API_ROOT_URL = server.UrlOf("").TrimEnd('/');
        // Without a path after the root, "@" turns the root's host into user information and makes
        // localhost the real host, so comparing prefixes is not enough.
        Assert.False(AliyunUtil.IsUrlRequireHeader(GamePath.API_ROOT_URL + "@localhost/list"));
        // Request returns the last request seen, so none may follow the one for /moved.
        Assert.StartsWith("GET /moved ", Request("moved"));

        string Request(string path)
        {
            bool isAnswered = false;
            PelkinAssetUtil.DownloadText(server.UrlOf(path), _ => isAnswered = true, null);
            // Waits for the answer, null or not, so that the server has the request before its
            // head is read.
            LoopbackServer.Await(game, () => isAnswered);
            return server.Requests.Last();
        }
    });

    [Fact]
    public void CachedAnswersOutliveTheProcess()
    {
        using var data = new TempFolder();
        Fresh.Run(data, _ => APICache.inst.SetString("a", "grüß"));
        // The name on disk must stay the same from version to version, since a later run finds the
        // entry by it.
        Assert.True(File.Exists(data.PathOf("RRFC/0cc175b9c0f1b6a831c399e269772661.bmp")));
        Fresh.Run(data, _ =>
        {
            Assert.Equal((true, false), (APICache.inst.HasKey("a"), APICache.inst.HasKey("b")));
            Assert.Equal("grüß", APICache.inst.GetString("a"));
            Assert.Throws<FileNotFoundException>(() => APICache.inst.GetString("b"));
        });
    }

    [Fact]
    public void AnIconIsDownloadedOnceAndEveryCallerIsAnswered()
    {
        using var data = new TempFolder();
        Fresh.Run(data, game =>
        {
            using var server = new LoopbackServer();
            GamePath.IMG_RES_ROOT_URL = server.UrlOf("");
            List<bool> found = [];
            foreach (string name in (string[])["cat", "cat", "missing", "../progress"])
            {
                // Waiting for the count to grow handles answers given at once as well as those
                // that come later.
                int before = found.Count;
                PelkinAssetBroker.FetchIconTexAsync(name, icon => found.Add(icon is not null), loadFromRemote: true);
                LoopbackServer.Await(game, () => found.Count > before);
            }

            Assert.Equal([true, true, false, false], found);
            // "cat" is fetched once and then served from the saved copy, "missing" is tried once,
            // and the name leading out of the folder is never requested.
            Assert.Equal(2, server.Requests.Count);
        });
    }

    [Fact]
    public void OnlySlidesThatArrivedAreListed()
    {
        using var data = new TempFolder();
        Fresh.Run(data, game =>
        {
            using var server = new LoopbackServer();
            GamePath.IMG_RES_ROOT_URL = server.UrlOf("");
            PelkinAssetUtil.Save2Local("Illustrate/kept", "picture");
            Preferences.SetString(PrefsDef.SLIDE_PICTURES, "stale");
            // The cases in order: a refused name, one that arrives, one that fails, and one
            // already on disk.
            string[] files = ["../progress", "haircut", "cut", "kept"];
            SplashSlider.inst.UpdateSlideData(
                new() { data = [.. files.Select((file, i) => new PictureSlideInfo { file = file, sort = i })] });
            LoopbackServer.Await(game, () => !files.Any(file => LoaderCluster.inst.IsLoading(server.UrlOf(file))));
            SplashSlider.inst.OnFileLoad("kept");
            // The old value is replaced. "kept" comes first because it needs no download, though
            // "haircut" sorts before it, and reporting it again adds no second entry.
            Assert.Equal("kept,haircut", Preferences.GetString(PrefsDef.SLIDE_PICTURES));
            Assert.Equal(2, server.Requests.Count);
        });
    }

    [Fact]
    public void ProtectedFilesDecryptAndPlainOnesPassThrough() => Fresh.Run(_ =>
    {
        ZaboSishimi.InitSushi("0123456789abcdef", "fedcba9876543210", "HEAD");
        byte[] scrambled = [.. "HEAD"u8, .. Convert.FromBase64String("e+3OsGVfOJQQaXifNkYgkQ==")];
        // The block of 16 bytes comes back whole, so "hello" keeps its 11 zero bytes.
        Assert.Equal([.. "hello"u8, .. new byte[11]], PelkinAssetUtil.b2bSer!(scrambled));
        // Without the HEAD marker the bytes are returned unchanged.
        Assert.Equal([1, 2], ZaboSishimi.Cuisine([1, 2]));
        // One byte short, the encrypted part is no longer a whole number of blocks.
        Assert.Throws<CryptographicException>(() => ZaboSishimi.Cuisine(scrambled[..^1]));

        byte[] locked = Convert.FromBase64String("AAAAAAAAAAAAAAAAAAAAAGknVa9nTr0skjwcKlD00VE=");
        // The same bytes fail here and decrypt once fileDir and filePath are set, so the result
        // depends on those fields.
        Assert.Throws<CryptographicException>(() => FileUtil.LoadBytes(locked));
        (FileUtil.fileDir, FileUtil.filePath) = ([.. "12345"u8], [.. "67890"u8]);
        Assert.Equal([.. "hello"u8], FileUtil.LoadBytes(locked));
    });
}
