/*
 * Tests the loading of UI bundles shipped in the asset folder. Archive builds a small zip in
 * memory; one bundle is stored with its bytes reversed, and the b2bSer hook reverses them back and
 * counts its calls. Two requests for that bundle must share one read, while a file that is no
 * archive gives a warning and no callback.
 */
using System.IO.Compression;
using System.Text;

namespace GlintDash.Tests;

public sealed class BundleTests
{
    [Fact]
    public void AShippedBundleIsUnscrambledOnceForAllWhoWaitAndADamagedOneIsNotHandedOn()
    {
        using var assets = new TempFolder();
        Directory.CreateDirectory(assets.PathOf("UI"));
        File.WriteAllBytes(assets.PathOf("UI/rateus"), [.. Archive("package.xml", "stars").Reverse()]);
        File.WriteAllText(assets.PathOf("UI/idle"), "not an archive");

        Fresh.Run(new Platform { AssetFolder = assets.Path }, game =>
        {
            int reads = 0;
            PelkinAssetUtil.b2bSer = bytes =>
            {
                reads++;
                return [.. bytes.Reverse()];
            };
            List<string> loaded = [];
            void OnLoaded(string package, Bundle? bundle) =>
                loaded.Add($"{package}: {Encoding.UTF8.GetString(bundle!.Read("package.xml")!)}");

            UIABandleProxy.inst.AppendSpecialKey("RateUs");
            UIABandleProxy.inst.LoadBandle("RateUs", OnLoaded);
            UIABandleProxy.inst.LoadBandle("RateUs", OnLoaded);
            // Nothing is handed over inside LoadBandle itself, which leaves time for the second
            // caller to join the first.
            Assert.Empty(loaded);
            // Each frame also waits up to 5 ms of real time, since simulated frames alone might
            // outrun the loading.
            game.RunUntil(() => SpinWait.SpinUntil(() => loaded.Count > 0, millisecondsTimeout: 5));
            Assert.Equal(1, reads);

            // Loads this package within the call, so the warning can be checked without another
            // frame.
            UIABandleProxy.inst.AddFoceSyncPack("Idle");
            UIABandleProxy.inst.LoadBandle("Idle", OnLoaded);
            Assert.Equal(["RateUs: stars", "RateUs: stars"], loaded);
            Assert.Contains("damaged", Assert.Single(game.TakeWarnings()));
        });
    }

    private static byte[] Archive(string path, string text)
    {
        using var bytes = new MemoryStream();
        // The archive must be disposed before the bytes are taken, because ZipArchive writes its
        // directory on disposal.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var entry = new StreamWriter(archive.CreateEntry(path).Open()))
        {
            entry.Write(text);
        }

        return bytes.ToArray();
    }
}
