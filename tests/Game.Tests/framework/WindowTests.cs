/*
 * Tests the life of windows under WindowManager: opening, fading, hiding, closing, stacking, and
 * the loading of the UI packages they come from. Register binds an id to a window class and to
 * ProbeFrame as its view; Open does this for Upper and returns the resulting Probe, whose Shows
 * counter and flags the tests read. Window ids, the modal layer and the stacker are reached
 * through static members, so each test works inside its own Fresh.Run.
 */
namespace GlintDash.Tests;

public sealed class WindowTests
{
    // Ids that the game itself leaves free.
    private const WindowId Lower = WindowId.LOBBY;
    private const WindowId Upper = WindowId.PAUSE;

    [Fact]
    public void AWindowOpensOnceAndIsDisposedByItsClose() => Fresh.Run(game =>
    {
        int opened = 0;
        Probe window = Open(_ => { }, () => opened++);
        WindowManager.Open(Upper);
        // CONFIRM was not registered here, so opening it merely warns, as does opening Upper a
        // second time.
        WindowManager.Open(WindowId.CONFIRM);
        Assert.Equal((1, 1, true), (opened, window.Shows, WindowManager.IsOpened(Upper)));
        Assert.Equal((UIRoot.DesignSize - window.Size) / 2, window.TopLeft);

        game.Tap(UIRoot.Current.FindShown("btnClose")!.ScreenCentre);
        // The tap has already closed the window; closing it again adds no warning to the two
        // expected below.
        WindowManager.Close(Upper);
        Assert.True(window.IsDisposed);
        Assert.False(WindowManager.IsOpened(Upper) || WindowManager.HasWindowInStage());
        Assert.Equal(
            ["@WindowManager window has added into stage PAUSE", "@WindowManager unregister CONFIRM"],
            game.TakeWarnings());
    });

    [Theory]
    [InlineData(FadeInType.ScaleIn, FadeOutType.AlphaOut)]
    [InlineData(FadeInType.LeftIn, FadeOutType.ScaleOut)]
    [InlineData(FadeInType.None, FadeOutType.DownOut)]
    public void AWindowHiddenByAFadeComesBackWhole(FadeInType arrival, FadeOutType exit) => Fresh.Run(game =>
    {
        // With game time stopped, the fades can finish only if they run on unscaled time.
        Clock.Scale = 0;
        Probe window = Open(probe => (probe.fadeInType, probe.fadeOutType) = (arrival, exit));
        // A window that fades in takes no touches until it has arrived; without a fade it takes
        // them at once.
        Assert.Equal(arrival == FadeInType.None, window.Content!.Touchable);
        game.Run(0.6f);

        window.Close(onlyHide: true);
        // The exit fade is still running, so this request is refused with a warning and is not
        // kept for later: the window is hidden 0.4 seconds on.
        WindowManager.Open(Upper);
        Assert.Equal(["@WindowManager can't open closing window PAUSE"], game.TakeWarnings());
        game.Run(0.4f);
        Assert.False(window.IsShowing);

        WindowManager.Open(Upper);
        game.Run(0.6f);
        // Hiding keeps the instance, so reopening must undo whatever the exit fade did to alpha,
        // scale and position.
        Assert.Same(window, WindowManager.GetWindow(Upper));
        Assert.Equal((2, 1f, 1f), (window.Shows, window.Alpha, window.Content.Alpha));
        Assert.Equal((Vector2.One, Vector2.Zero), (window.Scale, window.Content.Position));
        Assert.True(UIRoot.Current.FindShown("btnClose")!.CanBeTouched);
    });

    [Fact]
    public void ClosingAHiddenWindowEndsItRatherThanLeavingItClosingForEver() => Fresh.Run(game =>
    {
        Probe window = Open(_ => { });
        WindowManager.Close(Upper, onlyHide: true);
        // The window is hidden already, with no exit left to play, yet it must still be disposed
        // and not stay marked as closing.
        WindowManager.CloseAllWindow();

        Assert.True(window.IsDisposed);
        Assert.False(WindowManager.IsClosing(Upper) || WindowManager.IsOpened(Upper));
    });

    [Fact]
    public void TheModalLayerCoversTheScreenAndTheBackKeyClosesOnlyTheTopWindow() => Fresh.Run(game =>
    {
        Register<Probe>(Upper, multiOpen: true);
        Action<Probe> dismissable = probe => probe.useModal = probe.closeWhenClickModal = probe.closeWhenEscape = true;
        for (int i = 0; i < 3; i++)
        {
            WindowManager.Open(Upper, dismissable);
        }

        List<Probe> windows = WindowManager.GetWindows<Probe>(Upper);
        // For an id registered with multiOpen, IsOpened answers false even with three windows
        // open.
        Assert.False(WindowManager.IsOpened(Upper));
        // The point lies outside the centred 200 by 100 window, so the tap lands on the modal
        // layer and closes the third window.
        game.Tap(new Vector2(5, 5));
        Assert.Equal([false, false, true], windows.Select(window => window.IsDisposed));

        Input.Feed.Strike(Key.Back);
        // Three frames pass after one key press, showing that it closes the second window and does
        // not carry on to the first.
        game.Step(3);
        Assert.Equal([false, true, true], windows.Select(window => window.IsDisposed));
    });

    [Fact]
    public void OnlyTheTopmostFullScreenWindowShowsAndEachNewTopIsReported() => Fresh.Run(game =>
    {
        CLog.FireLog = true;
        // These hooks tell the stacker of openings and closings; the reports checked at the end
        // depend on them.
        WindowExtend.calleeWindowOpen = UIStacker.OnWindowOpen;
        WindowExtend.calleeWindowClose = UIStacker.OnWindowClose;
        Register<Backdrop>(Lower);
        WindowManager.Open(Lower);
        // The exit fade keeps the upper window on screen after Close, so the moment when both are
        // visible can be checked.
        Probe upper = Open(probe => probe.fadeOutType = FadeOutType.AlphaOut);
        UIStacker.OcclusionFullWinUpdate(hiddenAll: false);
        WindowExtend lower = WindowManager.GetWindow(Lower)!;
        Assert.Equal((false, true), (lower.Visible, upper.Visible));

        upper.Close();
        Assert.Equal((true, true), (lower.Visible, upper.IsShown));
        game.Run(0.4f);
        lower.Close();
        UIStacker.UpdateActiveState();
        // One report for each change of top: lower opens, upper covers it, upper closes, lower
        // closes. The extra stacker updates add no repeats.
        Assert.Equal(
            ["[WIN_LOBBY]", "[WIN_PAUSE]", "[WIN_LOBBY]", "[STATE_NONE]"],
            game.Logged.Select(entry => entry.Message.Replace("CurrentScene : ", "")));
    });

    [Fact]
    public void EveryoneWaitingForAPackageHearsOnceInOrderAndOnlyPersistentPackagesStay() => Fresh.Run(game =>
    {
        string heard = "";
        Action first = () => heard += "a";
        DelegateDef.calleeStrAB2Void? deliver = null;
        // Just "Kit" goes through the loader, which here stores its callback so the test decides
        // when the package arrives.
        UITool.Init4ABMode(name => name == "Kit", (_, onArrived) => deliver = onArrived);
        UITool.LoadUIPackage("Kit", first);
        UITool.LoadUIPackage("Kit", () => heard += "b");
        UITool.LoadUIPackage("Kit", first);
        UITool.LoadUIPackage("Preload", () => heard += "p", needDisposeWhenRestart: false);
        deliver!("Kit", null);
        UITool.LoadUIPackage("Kit", () => heard += "c");
        UITool.RemoveAllPackage();

        // "Preload" is not loaded through the callback and answers at once, giving p. Delivery
        // then gives a and b, with a once though it was asked for twice, and c follows at once
        // because "Kit" is loaded by then.
        Assert.Equal("pabc", heard);
        Assert.Equal((false, true), (UIPackages.IsLoaded("Kit"), UIPackages.IsLoaded("Preload")));
    });

    private static void Register<T>(WindowId id, bool multiOpen = false) =>
        WindowManager.Register(id, "Kit", typeof(object), typeof(ProbeFrame), typeof(T), multiOpen);

    /// <summary>
    /// Registers Upper anew, so a test that needs multiOpen calls Register and WindowManager.Open
    /// itself.
    /// </summary>
    private static Probe Open(Action<Probe> setUp, Action? onOpened = null)
    {
        Register<Probe>(Upper);
        WindowManager.Open(Upper, onOpened, setUp);
        return (Probe)WindowManager.GetWindow(Upper)!;
    }

    /// <summary>
    /// The tests depend on its measures and on the child named btnClose, which they find by that
    /// name and tap.
    /// </summary>
    private sealed class ProbeFrame : Panel
    {
        public static ProbeFrame CreateInstance()
        {
            var view = new ProbeFrame { Size = new Vector2(200, 100) };
            view.Add(new Panel { Name = "frame" }).Add(new Graph { Name = "btnClose", Size = new Vector2(40) });
            return view;
        }
    }

    private class Backdrop : OcclusionFullWinExtend
    {
        /// <summary>
        /// Makes the stacker's decision visible as the window's Visible flag.
        /// </summary>
        protected override void OnUpdateOcclus(bool show) => Visible = show;
    }

    private sealed class Probe : Backdrop
    {
        /// <summary>
        /// Runs during construction, so fades and modal flags are set before the window is first
        /// shown.
        /// </summary>
        public Probe(Action<Probe> setUp) => setUp(this);

        public int Shows { get; private set; }

        protected override void OnShown()
        {
            base.OnShown();
            // Counts showings, not instances: a window hidden and reopened reaches 2.
            Shows++;
        }
    }
}
