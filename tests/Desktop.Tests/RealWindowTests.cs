/*
 * Plays the built game from outside: RunningGame sends mouse and keyboard input to its window on a
 * virtual display, and StoredProgress or a screenshot tells how far it got. Input is repeated in
 * polling loops until the expected state is seen, so the tests depend on order and not on exact
 * timing. Other tests start the program without a display and check its exit code, its one line of
 * error output and where its log goes.
 */
using SkiaSharp;

namespace GlintDash.Tests;

/// <summary>The shipped program, in a real window, under a real mouse.</summary>
[Collection(nameof(RealWindowTests))]
public sealed class RealWindowTests : IDisposable
{
    /// <summary>
    /// The middle of a window 540 pixels wide.
    /// </summary>
    internal const int ThumbX = 270;
    private const int ThumbY = 560;

    /// <summary>Where the reward window has its button. During the race a click there is just a touch.</summary>
    internal const int ClaimY = 780;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no two tests share this folder.
    /// </summary>
    private readonly ScratchFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void AFreshInstallRacesMakesItsFirstSaleAndFindsItsProgressAgain()
    {
        using var display = new VirtualDisplay();
        var stored = new StoredProgress(_data.Path);
        using (var game = new RunningGame(display, _data.Path))
        {
            Assert.Equal((540, 960), game.Size);
            // Touch returns true whatever happens, so each poll clicks first and then looks at the
            // stored state.
            Patience.Until("the race is over", () => Touch(game) && stored.RunCounter == 2);
            Patience.Until("the reward is taken", () => Touch(game) && stored.HasSeenFactory);

            StepUntil(game, east: 0, north: 1, "he has genes", () => stored.Carried(ProductType.PRO_GENE) > 0);
            // The save file trails the game, so the pause comes before reading the count that the
            // next step must see fall.
            Thread.Sleep(2000);
            int genes = stored.Carried(ProductType.PRO_GENE);
            StepUntil(game, east: -0.65f, north: 0.76f, "he feeds the machine",
                () => stored.Carried(ProductType.PRO_GENE) < genes);
            Patience.Until("the genes are in", () => stored.Carried(ProductType.PRO_GENE) == 0);
            Thread.Sleep(2000);
            StepUntil(game, east: 0.75f, north: 0.66f, "he has boxes", () => stored.Carried(ProductType.PRO_BOX) > 0);
            StepUntil(game, east: 0.95f, north: -0.32f, "the truck pays", () => stored.MoneyPile > 0);
            // Blanking Errors leaves it out of the comparison: the exit code must be 0 and
            // standard output empty, but text on standard error is tolerated.
            Assert.Equal(new Ending(0, "", ""), game.Close() with { Errors = "" });
        }

        int pile = stored.MoneyPile;
        using (var again = new RunningGame(display, _data.Path))
        {
            again.WaitUntilShows("the factory's yard", ShowsTheYard);
            Assert.Equal(0, again.Close().ExitCode);
        }

        Assert.Equal(2, stored.RunCounter);
        // The second run may add to the pile before it closes, so only a loss counts as a failure.
        Assert.True(stored.MoneyPile >= pile);
        Assert.Empty(stored.LoggedErrors);
    }

    [Fact]
    public void TheWindowFitsASmallScreenKeepsItsFolderToItselfAndSurvivesEscapeAndResizing()
    {
        using var display = new VirtualDisplay(1024, 768);
        using var game = new RunningGame(display, _data.Path);
        // The usual height of 960 would not fit on a screen of 768.
        Assert.InRange(game.Size.Height, 600, 768);

        using ChildProcess second = RunningGame.Launch(display.Name, "--data-dir", _data.Path);
        // The first game still runs on the same folder, and that is what the second must name as
        // its reason.
        AssertRefused(second.WaitForExit(), 1, "another running game");

        game.PressEscape();
        game.Resize(800, 500);
        // At 540 to 960, a picture 500 high is about 281 wide, which leaves some 259 on each side
        // of an 800 wide window. So x = 5 and x = 795 lie in the margins and share a colour, while
        // x = 400 lies in the picture.
        game.WaitUntilShows("the picture between two margins", picture =>
            picture.GetPixel(5, 250) == picture.GetPixel(795, 20)
                && picture.GetPixel(400, 250) != picture.GetPixel(5, 250));
        Assert.Equal(0, game.Terminate().ExitCode);
        Assert.True(File.Exists(Path.Combine(_data.Path, "preferences.json")));
    }

    [Fact]
    public void TheLetteringNeedsNoFontOfTheSystem()
    {
        using var display = new VirtualDisplay();
        using var fonts = new ScratchFolder();
        string noFonts = Path.Combine(fonts.Path, "fonts.conf");
        // This configuration lists no font folders, so fontconfig finds no fonts, and its cache
        // stays in the scratch folder.
        File.WriteAllText(noFonts, $"<?xml version=\"1.0\"?><fontconfig><cachedir>{fonts.Path}</cachedir></fontconfig>");
        var withoutFonts = new Dictionary<string, string?> { ["FONTCONFIG_FILE"] = noFonts };
        using (var game = new RunningGame(display, _data.Path, withoutFonts))
        {
            game.WaitUntilShows("the hint's lettering", HasHintLettering);
            Assert.Equal(0, game.Close().ExitCode);
        }

        Assert.Empty(new StoredProgress(_data.Path).LoggedErrors);
    }

    [Fact]
    public void WhatStandsInTheWayOfStartingIsSaidInOneLine()
    {
        string file = Path.Combine(_data.Path, "a file");
        File.WriteAllText(file, "");

        AssertRefused(StartWithoutDisplay("--data-dir", _data.Path), 1, "no display");
        // No folder can be made below a plain file, whatever rights the test runs with.
        AssertRefused(StartWithoutDisplay("--data-dir", Path.Combine(file, "below")), 1, "cannot write");
        AssertRefused(StartWithoutDisplay("--frobnicate"), 2, "--frobnicate");
        Assert.Contains("--data-dir", StartWithoutDisplay("--help").Output);
    }

    [Fact]
    public void WhatEndsTheGameIsLoggedInItsDataFolderOrElseInTheTemporaryOne()
    {
        string file = Path.Combine(_data.Path, "a file");
        File.WriteAllText(file, "");
        string data = Path.Combine(_data.Path, "data");
        string temporary = Directory.CreateDirectory(Path.Combine(_data.Path, "temporary")).FullName;
        // .NET on Unix takes its temporary folder from TMPDIR, which keeps the fallback log inside
        // the test's own folder.
        Dictionary<string, string?> environment = new() { ["TMPDIR"] = temporary };
        string program = Path.Combine(AppContext.BaseDirectory, "GlintDash.dll");

        // The first folder can be created, so its log lands there; the second lies below a plain
        // file, so its log must go to the temporary folder.
        foreach (string folder in new[] { data, Path.Combine(file, "below") })
        {
            using var game = new ChildProcess(null, environment, "dotnet", program, "--data-dir", folder);
            Assert.Equal(1, game.WaitForExit().ExitCode);
        }

        Assert.Contains("no display", File.ReadAllText(Path.Combine(data, "game.log")));
        Assert.Contains("cannot write", File.ReadAllText(Path.Combine(temporary, "GlintDash", "game.log")));
    }

    private static Ending StartWithoutDisplay(params string[] arguments)
    {
        using ChildProcess game = RunningGame.Launch(null, arguments);
        return game.WaitForExit();
    }

    private static void AssertRefused(Ending ending, int exitCode, string reason)
    {
        Assert.Equal(exitCode, ending.ExitCode);
        // Assert.Single returns the one line it finds, so a second line, such as a stack trace,
        // fails the test as well.
        Assert.Contains(reason, Assert.Single(ending.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    /// <summary>
    /// Whether "Drag to start and steer" stands on the road below the runners: white letters in a dark outline, where
    /// the road is light and a window not yet drawn is black.
    /// </summary>
    internal static bool HasHintLettering(SKBitmap picture)
    {
        (int white, int dark) = (0, 0);
        // The area is 430 by 40, or 17200 pixels, and each shade must fill more than 2500 of them,
        // about 15 percent. Asking for both rules out a black window, which has no white, and a
        // bare road, which has no dark.
        for (int y = 835; y < 875; y++)
        {
            for (int x = 55; x < 485; x++)
            {
                SKColor color = picture.GetPixel(x, y);
                white += color is { Red: > 247, Green: > 247, Blue: > 247 } ? 1 : 0;
                dark += color is { Red: < 80, Green: < 80, Blue: < 115 } ? 1 : 0;
            }
        }

        return white > 2500 && dark > 2500;
    }

    /// <summary>Whether the lawn of the factory's yard shows, left of the pads, where the doctor starts.</summary>
    internal static bool ShowsTheYard(SKBitmap picture) => IsMint(picture.GetPixel(40, 600));

    private static bool IsMint(SKColor color) =>
        color is { Red: > 130 and < 190, Green: > 210, Blue: > 185 and < 225 };

    /// <summary>An instant click on the reward window's button: during the race, just a touch.</summary>
    internal static bool Touch(RunningGame game)
    {
        game.Click(ThumbX, ClaimY);
        Thread.Sleep(300);
        return true;
    }

    /// <summary>
    /// Walks in short steps, each given time to reach the disk, so that a slow machine does not overshoot.
    /// </summary>
    private static void StepUntil(RunningGame game, float east, float north, string expectation, Func<bool> isMet) =>
        Patience.Until(expectation, () =>
        {
            game.Press(ThumbX, ThumbY);
            // Screen y grows downward, so north is subtracted. East 0.75 and north 0.66 move the
            // pointer from (270, 560) to (315, 521), as the cast drops the fraction of 39.6.
            game.MoveTo(ThumbX + (int)(60 * east), ThumbY - (int)(60 * north));
            Thread.Sleep(80);
            game.Release();
            Thread.Sleep(400);
            return isMet();
        });
}
