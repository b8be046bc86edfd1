/*
 * Checks the packed downloads from the outside. One test looks at the size and file names of each,
 * two unpack and play the Windows and Linux builds on a virtual display, and one inspects the Mac
 * bundles without starting them. The played tests judge by screenshots and stored progress, and
 * the helpers below crop, measure and compare those pictures. The tests share no state, as each
 * works in its own scratch folder.
 */
using System.Diagnostics;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Xunit.Abstractions;

namespace GlintDash.Tests;

/// <summary>The downloads, unpacked and played as a new player would, on a machine with nothing installed.</summary>
/// <remarks>
/// One at a time with the other real windows: beside Wine and its software renderer, their timed walks have missed
/// on a loaded machine.
/// </remarks>
[Collection(nameof(RealWindowTests))]
public sealed class ArchiveTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// 52,428,800 bytes, itself allowed. The lower bound of 1 in the check catches an empty
    /// archive.
    /// </summary>
    private const long MostBytes = 50L * 1024 * 1024;

    /// <summary>The first screen's hint, in window pixels, below the hand that shows the gesture.</summary>
    private static readonly SKRectI Hint = SKRectI.Create(0, 836, 540, 64);

    /// <summary>
    /// xUnit makes a new instance for each test, so each starts with a new folder and Dispose
    /// clears up after it.
    /// </summary>
    private readonly ScratchFolder _scratch = new();

    public void Dispose() => _scratch.Dispose();

    [ArchiveFact]
    public void EveryDownloadIsSmallAndHoldsNoDebugFiles()
    {
        foreach (string platform in Downloads.Platforms)
        {
            string archive = Downloads.Archive(platform);
            Assert.InRange(new FileInfo(archive).Length, 1, MostBytes);
            Assert.DoesNotContain(Downloads.Entries(archive).Keys, name =>
                name.EndsWith(".pdb", StringComparison.OrdinalIgnoreCase)
                    || name.EndsWith(".dbg", StringComparison.Ordinal)
                    || name.Contains(".dSYM/", StringComparison.Ordinal)
                    || name.Contains("DiaSymReader", StringComparison.Ordinal));
        }
    }

    [ArchiveFact]
    public void TheWindowsDownloadIsPlayedUnderWineClosedWithAltF4AndFindsItsProgressAgain()
    {
        Downloads.Unpack("win-x64", _scratch.Path);
        string program = Path.Combine(_scratch.Path, "GlintDash", "GlintDash.exe");
        // Declared before Wine, and so disposed after it: the display outlives what draws on it.
        using var display = new VirtualDisplay();
        using var windows = new Wine(Path.Combine(_scratch.Path, "prefix"), display);
        output.WriteLine($"A new Wine prefix took {windows.BootTime.TotalSeconds:0.0} s.");
        // The game is launched without --data-dir, so it keeps its progress in the usual folder,
        // here inside the Wine prefix.
        var stored = new StoredProgress(Path.Combine(windows.LocalAppData, "GlintDash"));

        var playing = Stopwatch.StartNew();
        using (var game = new RunningGame(display, () => windows.Launch(program)))
        {
            Assert.Equal((540, 960), game.Size);
            game.WaitUntilShows("the race", picture => picture.GetPixel(270, 900).Red > 100);
            Keep("windows-race", game);
            // The touch is part of the condition, so it is repeated while waiting, and the stored
            // counter is read only after a touch that returned true. The end of the race is judged
            // by what was saved, not by the picture.
            Patience.Until("the race is over", () => RealWindowTests.Touch(game) && stored.RunCounter == 2);
            Keep("windows-reward", game);
            Patience.Until("the reward is taken", () => RealWindowTests.Touch(game) && stored.HasSeenFactory);
            Keep("windows-factory", game);
            Assert.Equal(0, game.PressAltF4().ExitCode);
        }

        // The same prefix is used again, so the game must open on the yard that the first run
        // reached, not on the race.
        using (var again = new RunningGame(display, () => windows.Launch(program)))
        {
            again.WaitUntilShows("the factory's yard", RealWindowTests.ShowsTheYard);
            Keep("windows-again", again);
            Assert.Equal(0, again.PressAltF4().ExitCode);
        }

        output.WriteLine($"Two runs of the game under Wine took {playing.Elapsed.TotalSeconds:0.0} s.");
        // The counter still stands at 2, so opening the game again has not counted as another run.
        Assert.Equal(2, stored.RunCounter);
        Assert.Empty(stored.LoggedErrors);
    }

    [ArchiveFact]
    public void TheLinuxDownloadStartsWithoutDotnetOrFontsAndLettersItsHintAsWithTheSystemFonts()
    {
        Downloads.Unpack("linux-x64", _scratch.Path);
        string folder = Path.Combine(_scratch.Path, "GlintDash");
        using var display = new VirtualDisplay();
        SKBitmap? withSystemFonts = null;
        using (RunningGame game = StartLinux(display, folder, []))
        {
            // The hint shows through the title as it fades, which on a slow machine can take more than a few seconds;
            // the picture is taken once the fade is surely over.
            game.WaitUntilShows("the hint's lettering", RealWindowTests.HasHintLettering);
            Thread.Sleep(1500);
            withSystemFonts = Crop(game, "linux-system-fonts");
            Assert.Equal(0, game.Close().ExitCode);
        }

        string nothing = Directory.CreateDirectory(Path.Combine(_scratch.Path, "nothing")).FullName;
        string noFonts = Path.Combine(_scratch.Path, "fonts.conf");
        // The configuration names no font folders, so fontconfig finds none, and its cache is put
        // in a new folder so that an earlier one cannot supply any.
        File.WriteAllText(noFonts, $"<fontconfig><cachedir>{nothing}/cache</cachedir></fontconfig>");
        // PATH leads to an empty folder, so a dotnet command cannot be found through it.
        Dictionary<string, string?> bare = new() { ["PATH"] = nothing, ["FONTCONFIG_FILE"] = noFonts };
        foreach (string name in Environment.GetEnvironmentVariables().Keys)
        {
            // Settings such as DOTNET_ROOT, present where the tests themselves run on .NET, could
            // lead the program to an installed runtime.
            if (name.StartsWith("DOTNET_", StringComparison.Ordinal))
            {
                bare[name] = null;
            }
        }

        // The reference picture is needed until the second game has been compared, so it is
        // disposed of only after that game.
        using (withSystemFonts)
        using (RunningGame game = StartLinux(display, folder, bare))
        {
            // Linux lists every file mapped into a process here, with its path at the end of the
            // line. The folder in that path shows that the runtime came from the download; if none
            // is mapped, First throws.
            string runtime = File.ReadAllLines($"/proc/{game.ProcessId}/maps")
                .First(line => line.EndsWith("/libcoreclr.so", StringComparison.Ordinal));
            Assert.Contains(folder, runtime);

            // The hint breathes: it is compared when it has the size it had in the picture with the system's fonts.
            SKRectI lettering = InkBounds(withSystemFonts);
            // Between 270 and 540 pixels. An empty or tiny outline would make the comparison below
            // mean little.
            Assert.InRange(lettering.Width, Hint.Width / 2, Hint.Width);
            Patience.Until("the hint is lettered as with the system's fonts", () =>
            {
                using SKBitmap hint = Crop(game, "linux-no-fonts");
                // The pixels are compared only once the outlines agree, as the same lettering at
                // another size would differ almost everywhere along its edges.
                return IsNear(InkBounds(hint), lettering) && Resembles(hint, withSystemFonts);
            });
            Assert.Equal(0, game.Close().ExitCode);
        }
    }

    [ArchiveFact]
    public void BothMacDownloadsHoldABundleWithItsSettingsIconAndProgram()
    {
        // The number beside each platform is what the program's header must hold in its second
        // four bytes, so a build packed under the wrong platform fails.
        foreach ((string platform, uint processor) in new[] { ("osx-arm64", 0x0100000Cu), ("osx-x64", 0x01000007u) })
        {
            string archive = Downloads.Archive(platform);
            Dictionary<string, UnixFileMode> entries = Downloads.Entries(archive);
            string unpacked = Directory.CreateDirectory(Path.Combine(_scratch.Path, platform)).FullName;
            Downloads.Unpack(platform, unpacked);
            string contents = Path.Combine(unpacked, "GlintDash.app", "Contents");

            Dictionary<string, string> settings = Settings(Path.Combine(contents, "Info.plist"));
            Assert.Equal("APPL", settings["CFBundlePackageType"]);
            Assert.Equal("true", settings["NSHighResolutionCapable"]);
            Assert.Equal(Downloads.Version(archive), settings["CFBundleShortVersionString"]);
            Assert.True(File.Exists(Path.Combine(contents, "Resources", settings["CFBundleIconFile"])));

            string program = $"GlintDash.app/Contents/MacOS/{settings["CFBundleExecutable"]}";
            // The mode is read from the archive's entry, not from the unpacked file, so the check
            // does not depend on how unpacking sets permissions.
            Assert.True(entries[program].HasFlag(UnixFileMode.UserExecute), $"{program} cannot be run.");
            byte[] header = File.ReadAllBytes(Path.Combine(unpacked, program))[..8];
            // BitConverter uses the byte order of the machine that runs the test; on a
            // little-endian one the file must begin with CF FA ED FE.
            Assert.Equal(0xFEEDFACFu, BitConverter.ToUInt32(header, 0));
            Assert.Equal(processor, BitConverter.ToUInt32(header, 4));
            foreach (string beside in new[] { "libraylib.dylib", "libSkiaSharp.dylib", "GlintDash.dll", "assets" })
            {
                Assert.True(Path.Exists(Path.Combine(contents, "MacOS", beside)), $"{platform} lacks {beside}.");
            }
        }
    }

    /// <summary>Starts the unpacked Linux program on a fresh install.</summary>
    private RunningGame StartLinux(VirtualDisplay display, string folder, Dictionary<string, string?> environment)
    {
        // A new name for each start keeps the second game from finding the first one's progress,
        // which could take it past the screen with the hint.
        string data = Directory.CreateDirectory(Path.Combine(_scratch.Path, $"data-{Guid.NewGuid():N}")).FullName;
        return new RunningGame(display, () => new ChildProcess(
            display.Name, environment, Path.Combine(folder, "GlintDash"), "--data-dir", data));
    }

    /// <summary>The first screen's hint, as the window shows it now.</summary>
    private static SKBitmap Crop(RunningGame game, string name)
    {
        using SKBitmap screen = game.Screenshot();
        Keep(name, screen);
        using var part = new SKBitmap();
        Assert.True(screen.ExtractSubset(part, Hint));
        // The subset shares its pixels with the screenshot, which is disposed of on return, so the
        // caller gets a copy of its own to dispose of.
        return part.Copy();
    }

    /// <summary>Where the lettering's dark outline lies.</summary>
    private static SKRectI InkBounds(SKBitmap picture)
    {
        var bounds = SKRectI.Empty;
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                SKColor pixel = picture.GetPixel(x, y);
                // Dark means that even the strongest channel is below 110: (100, 90, 40) counts,
                // while (40, 40, 200) does not.
                if (Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue)) < 110)
                {
                    var dot = SKRectI.Create(x, y, 1, 1);
                    // The first dot replaces the empty rectangle, since a union with it would
                    // stretch the bounds to the corner at 0, 0.
                    bounds = bounds.IsEmpty ? dot : SKRectI.Union(bounds, dot);
                }
            }
        }

        return bounds;
    }

    /// <summary>
    /// Null when the variable is unset or empty, which turns the keeping of pictures off. The
    /// folder is created if need be.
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
        // Checked before the screenshot, so that a run that keeps nothing does not take one.
        if (ShotFolder is not null)
        {
            using SKBitmap picture = game.Screenshot();
            Keep(name, picture);
        }
    }

    /// <summary>
    /// One pixel of slack on each side, as the breathing hint is seldom caught at exactly the same
    /// size.
    /// </summary>
    private static bool IsNear(SKRectI a, SKRectI b) =>
        Math.Abs(a.Left - b.Left) <= 1 && Math.Abs(a.Right - b.Right) <= 1
            && Math.Abs(a.Top - b.Top) <= 1 && Math.Abs(a.Bottom - b.Bottom) <= 1;

    /// <summary>Alike but for a few pixels, as two renderings of the same lettering are.</summary>
    private static bool Resembles(SKBitmap picture, SKBitmap reference)
    {
        int changed = 0;
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                (SKColor a, SKColor b) = (picture.GetPixel(x, y), reference.GetPixel(x, y));
                // The channel differences are added up: (200, 200, 200) against (160, 170, 180)
                // gives 90 and passes as alike.
                if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 96)
                {
                    changed++;
                }
            }
        }

        // About two per cent: a hint of 540 by 64 has 34,560 pixels, so up to 690 may differ. Both
        // pictures must have the same size, as one loop reads both.
        return changed < picture.Width * picture.Height / 50;
    }

    /// <summary>A property list's top keys, each with its value's text or, for true and false, its name.</summary>
    private static Dictionary<string, string> Settings(string file)
    {
        // A property list usually opens with a DOCTYPE, which the reader's default settings refuse
        // with an exception; Ignore skips it.
        using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        XElement[] items = [.. XDocument.Load(reader).Root!.Element("dict")!.Elements()];
        Dictionary<string, string> settings = [];
        // Keys and values alternate as siblings, hence the step of two; a last key without a value
        // is left out. An element such as true has no text, so its name is stored instead.
        for (int i = 0; i + 1 < items.Length; i += 2)
        {
            settings[items[i].Value] = items[i + 1].Name.LocalName is "true" or "false"
                ? items[i + 1].Name.LocalName
                : items[i + 1].Value;
        }

        return settings;
    }
}
