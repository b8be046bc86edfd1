/*
 * Checks the packed downloads from outside, as files and as running programs. Archives are listed
 * and unpacked through Downloads, and the tests that unpack do so into a scratch folder disposed
 * with the test instance. The Windows and Linux programs run on a virtual display, are driven or
 * photographed through RunningGame, and must close with exit code 0; the Mac bundles are judged by
 * their files alone. FirstHint runs the Linux program once for each of two environments, and
 * Resembles compares the two cropped hints.
 */
using System.Diagnostics;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Xunit.Abstractions;

namespace GlintDash.Tests;

/// <summary>The downloads, unpacked and played as a new player would, on a machine with nothing installed.</summary>
public sealed class DownloadTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// 50 MiB, or 52,428,800 bytes. InRange counts both ends, so an archive of exactly this size
    /// passes and an empty one fails.
    /// </summary>
    private const long MostBytes = 50L * 1024 * 1024;

    /// <summary>The first screen's hint, in window pixels: the lettering and the floor around it.</summary>
    private static readonly SKRectI Hint = SKRectI.Create(60, 830, 420, 60);

    private readonly ScratchFolder _scratch = new();

    public void Dispose() => _scratch.Dispose();

    [DownloadFact]
    public void EveryDownloadIsSmallAndHoldsNoDebugFiles()
    {
        foreach (string platform in Downloads.Platforms)
        {
            string archive = Downloads.Archive(platform);
            Assert.InRange(new FileInfo(archive).Length, 1, MostBytes);
            // Only .pdb is matched in any letter case. A .dSYM is a folder, so it is looked for
            // anywhere in an entry's path and not at its end.
            Assert.DoesNotContain(Downloads.Entries(archive).Keys, name =>
                name.EndsWith(".pdb", StringComparison.OrdinalIgnoreCase)
                    || name.EndsWith(".dbg", StringComparison.Ordinal)
                    || name.Contains(".dSYM/", StringComparison.Ordinal)
                    || name.Contains("DiaSymReader", StringComparison.Ordinal));
        }
    }

    [DownloadFact]
    public void TheWindowsDownloadIsPlayedUnderWineClosedWithAltF4AndFindsItsProgressAgain()
    {
        Downloads.Unpack("win-x64", _scratch.Path);
        string program = Path.Combine(_scratch.Path, "GlintDash", "GlintDash.exe");
        using var display = new VirtualDisplay();
        // Declared after the display it draws on, so that it is disposed first.
        using var windows = new Wine(Path.Combine(_scratch.Path, "prefix"), display);
        output.WriteLine($"A new Wine prefix took {windows.BootTime.TotalSeconds:0.0} s.");
        // Looks into the prefix's own application data, so the test learns that the race and the
        // reward are over from what the game has stored, not from pixels.
        var stored = new StoredProgress(Path.Combine(windows.LocalAppData, "GlintDash"));

        var playing = Stopwatch.StartNew();
        using (var game = new RunningGame(display, () => windows.Launch(program)))
        {
            Assert.Equal((540, 960), game.Size);
            Keep("windows-race", game);
            // The condition itself plays the game: it touches the window, and looks at the stored
            // counter only when Touch returns true.
            Patience.Until("the race is over", () => RealWindowTests.Touch(game) && stored.RunCounter == 2);
            Keep("windows-reward", game);
            Patience.Until("the reward is taken", () => RealWindowTests.Touch(game) && stored.HasSeenFactory);
            Keep("windows-factory", game);
            Assert.Equal(0, game.PressAltF4().ExitCode);
        }

        // The same prefix serves again, so this run starts from what the first one stored and must
        // show the factory without a touch.
        using (var again = new RunningGame(display, () => windows.Launch(program)))
        {
            again.WaitUntilShows("the factory's yard", picture => RealWindowTests.IsMint(picture.GetPixel(60, 650)));
            Keep("windows-again", again);
            Assert.Equal(0, again.PressAltF4().ExitCode);
        }

        output.WriteLine($"Two runs of the game under Wine took {playing.Elapsed.TotalSeconds:0.0} s.");
        Assert.Equal(2, stored.RunCounter);
        Assert.Empty(stored.LoggedErrors);
    }

    [DownloadFact]
    public void TheLinuxDownloadStartsWithoutDotnetOrFontsAndLettersItsHintAsWithTheSystemFonts()
    {
        Downloads.Unpack("linux-x64", _scratch.Path);
        string folder = Path.Combine(_scratch.Path, "GlintDash");
        using var display = new VirtualDisplay();
        using SKBitmap withSystemFonts = FirstHint(display, folder, [], "linux-system-fonts");

        // An empty folder as the whole PATH hides an installed dotnet from the program, and a
        // fontconfig file that names a cache but no font folder leaves no system fonts to find.
        string nothing = Directory.CreateDirectory(Path.Combine(_scratch.Path, "nothing")).FullName;
        string noFonts = Path.Combine(_scratch.Path, "fonts.conf");
        File.WriteAllText(noFonts, $"<fontconfig><cachedir>{nothing}/cache</cachedir></fontconfig>");
        Dictionary<string, string?> bare = new() { ["PATH"] = nothing, ["FONTCONFIG_FILE"] = noFonts };
        foreach (string name in Environment.GetEnvironmentVariables().Keys)
        {
            if (name.StartsWith("DOTNET_", StringComparison.Ordinal))
            {
                // A variable such as DOTNET_ROOT could lead the program to an installed runtime,
                // so each one in the test's own environment gets a null entry.
                bare[name] = null;
            }
        }

        using SKBitmap withoutFonts = FirstHint(display, folder, bare, "linux-no-fonts", isRuntimeShipped: true);
        Assert.True(
            Resembles(withoutFonts, withSystemFonts, out float differing),
            $"Without the system's fonts, {differing:P1} of the hint's pixels differ.");
    }

    [DownloadFact]
    public void BothMacDownloadsHoldABundleWithItsSettingsIconAndProgram()
    {
        foreach ((string platform, uint processor) in new[] { ("osx-arm64", 0x0100000Cu), ("osx-x64", 0x01000007u) })
        {
            string archive = Downloads.Archive(platform);
            Dictionary<string, UnixFileMode> entries = Downloads.Entries(archive);
            // Both archives hold a folder called GlintDash.app, so each needs a folder of its own.
            string unpacked = Directory.CreateDirectory(Path.Combine(_scratch.Path, platform)).FullName;
            Downloads.Unpack(platform, unpacked);
            string contents = Path.Combine(unpacked, "GlintDash.app", "Contents");

            Dictionary<string, string> settings = Settings(Path.Combine(contents, "Info.plist"));
            Assert.Equal("APPL", settings["CFBundlePackageType"]);
            Assert.Equal("true", settings["NSHighResolutionCapable"]);
            Assert.Equal(Downloads.Version(archive), settings["CFBundleShortVersionString"]);
            Assert.True(File.Exists(Path.Combine(contents, "Resources", settings["CFBundleIconFile"])));

            string program = $"GlintDash.app/Contents/MacOS/{settings["CFBundleExecutable"]}";
            // The mode comes from the archive's entry, not from the unpacked file, so it is the
            // packed permission that counts. A missing entry fails at the lookup.
            Assert.True(entries[program].HasFlag(UnixFileMode.UserExecute), $"{program} cannot be run.");
            byte[] header = File.ReadAllBytes(Path.Combine(unpacked, program))[..8];
            // A 64-bit Mach-O file opens with this number, and the processor type fills the next
            // four bytes. On a little-endian machine the bytes CF FA ED FE read as 0xFEEDFACF.
            Assert.Equal(0xFEEDFACFu, BitConverter.ToUInt32(header, 0));
            Assert.Equal(processor, BitConverter.ToUInt32(header, 4));
            foreach (string beside in new[] { "libraylib.dylib", "libSkiaSharp.dylib", "GlintDash.dll", "assets" })
            {
                Assert.True(Path.Exists(Path.Combine(contents, "MacOS", beside)), $"{platform} lacks {beside}.");
            }
        }
    }

    /// <summary>Starts the unpacked Linux program on a fresh install, and photographs its first screen's hint.</summary>
    private SKBitmap FirstHint(
        VirtualDisplay display,
        string folder,
        Dictionary<string, string?> environment,
        string name,
        bool isRuntimeShipped = false)
    {
        // A new name for each call keeps the second start from finding the progress of the first.
        string data = Directory.CreateDirectory(Path.Combine(_scratch.Path, $"data-{Guid.NewGuid():N}")).FullName;
        // Filled in by the lambda when the program is launched, because its id is needed below.
        ChildProcess? process = null;
        using var game = new RunningGame(display, () => process = new ChildProcess(
            display.Name, environment, Path.Combine(folder, "GlintDash"), "--data-dir", data));
        if (isRuntimeShipped)
        {
            // The maps file lists what the process has loaded, each line ending in a path. The
            // runtime must come from the unpacked folder; First throws if none is loaded.
            string runtime = File.ReadAllLines($"/proc/{process!.Id}/maps")
                .First(line => line.EndsWith("/libcoreclr.so", StringComparison.Ordinal));
            Assert.Contains(folder, runtime);
        }

        // The hint fades in once the title has gone.
        Thread.Sleep(4000);
        SKBitmap screen = game.Screenshot();
        Keep(name, screen);
        // Crop disposes the screen, so Keep has to come before it.
        SKBitmap hint = Crop(screen, Hint);
        Assert.Equal(0, game.Close().ExitCode);
        return hint;
    }

    /// <summary>
    /// Null when the variable is unset or empty; otherwise the folder is created if need be.
    /// </summary>
    private static string? ShotFolder => Environment.GetEnvironmentVariable("GLINTDASH_SHOTS") is { Length: > 0 } folder
        ? Directory.CreateDirectory(folder).FullName
        : null;

    /// <summary>Keeps a screenshot for a person to look at, where GLINTDASH_SHOTS names a folder.</summary>
    private static void Keep(string name, SKBitmap picture)
    {
        if (ShotFolder is { } folder)
        {
            using SKData png = picture.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(folder, name + ".png"), png.ToArray());
        }
    }

    private static void Keep(string name, RunningGame game)
    {
        // Asks for the folder first, so no screenshot is taken when none is kept.
        if (ShotFolder is not null)
        {
            using SKBitmap picture = game.Screenshot();
            Keep(name, picture);
        }
    }

    /// <summary>
    /// Takes over the picture and disposes it. An extracted subset shares its parent's pixels, so
    /// the result is copied while the picture is still alive.
    /// </summary>
    private static SKBitmap Crop(SKBitmap picture, SKRectI area)
    {
        using (picture)
        {
            var part = new SKBitmap(area.Width, area.Height);
            Assert.True(picture.ExtractSubset(part, area));
            return part.Copy();
        }
    }

    /// <summary>Alike but for a few pixels, as two renderings of the same lettering are.</summary>
    private static bool Resembles(SKBitmap picture, SKBitmap reference, out float differing)
    {
        int changed = 0;
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                (SKColor a, SKColor b) = (picture.GetPixel(x, y), reference.GetPixel(x, y));
                // Differences are summed over three channels, leaving alpha out: 32 on each makes
                // 96 and still counts as alike, 33 on each makes 99 and does not.
                if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 96)
                {
                    changed++;
                }
            }
        }

        // The cast comes before the division, which would otherwise give 0 for integers. A hint
        // has 420 x 60 = 25,200 pixels, so 503 may differ and 504, exactly 2%, are too many.
        differing = (float)changed / (picture.Width * picture.Height);
        return differing < 0.02f;
    }

    /// <summary>A property list's top-level keys, each with its value's text or, for true and false, its name.</summary>
    private static Dictionary<string, string> Settings(string file)
    {
        // Property lists carry a document type, which a reader refuses by default; Ignore skips
        // it.
        using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        XElement[] items = [.. XDocument.Load(reader).Root!.Element("dict")!.Elements()];
        Dictionary<string, string> settings = [];
        // Keys and values alternate as siblings, so the loop goes in pairs; a last key without a
        // value is left out.
        for (int i = 0; i + 1 < items.Length; i += 2)
        {
            // A true or false element has no text, so its name stands in: NSHighResolutionCapable
            // followed by an empty true element gives "true".
            settings[items[i].Value] = items[i + 1].Name.LocalName is "true" or "false"
                ? items[i + 1].Name.LocalName
                : items[i + 1].Value;
        }

        return settings;
    }
}
