/*
 * Exercises start-up and what must survive it or be cleaned up: the choice of first scene from the
 * stored level, repeated switching between the two modes, and progress carried over a restart.
 * Tests that restart pass one TempFolder to two Fresh.Run calls, so the second game sees just what
 * the first one saved. The last two tests check the frame rate limiter and the screen orientation.
 */
namespace GlintDash.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// Looked up at each use, so a second game in the same test is not read through an instance
    /// held from the first.
    /// </summary>
    private static IdleInfoManager Progress => IdleInfoManager.Inst;

    [Theory]
    [InlineData(null, SceneName.Runner)]
    [InlineData("1", SceneName.Runner)]
    [InlineData("\"two\"", SceneName.Runner)]
    [InlineData("2", SceneName.Idle)]
    public void TheRunCounterPicksTheFirstMode(string? storedLevel, string scene)
    {
        using var data = new TempFolder();
        if (storedLevel != null)
        {
            // The level is pasted in as raw JSON, which lets a case store a string where a number
            // belongs. A missing level, 1 and "two" lead to Runner, and 2 leads to Idle.
            File.WriteAllText(data.PathOf("preferences.json"), $$"""{"cur_lv": {{storedLevel}} }""");
        }

        Fresh.Run(data, game =>
        {
            game.Launch();
            game.Step();
            Assert.Equal(["FULL_ROOT", "PRELOAD", "IDLE_LOADING"], UIRoot.Current.Children.Select(child => child.Name));

            game.Run(2);
            // Two seconds in, loading is still short of 100, so the scene is awaited before the
            // loading windows are expected to be gone.
            Assert.InRange(SceneLoadAsync.Inst.currentLoadingProgress, 80, 99);
            game.AwaitScene(scene);
            Assert.False(WindowManager.IsOpened(WindowId.PRELOAD) || WindowManager.IsOpened(WindowId.IDLE_LOADING));
            Assert.Equal(1, Clock.Scale);
            Assert.True(Progress.PartIsUnlock(MergePartName.Cheetah_Legs));
            Assert.Equal(MergePartName.Elephant_Head, Progress.GetPresentPart());
        });
    }

    [Fact]
    public void SwitchingModesCountsVisitsAndLeavesNoListenersOrTimersBehind() => Fresh.Run(game =>
    {
        game.Boot();
        List<(int Listeners, int Timers, int Objects)> afterEachVisit = [];
        for (int visit = 1; visit <= 3; visit++)
        {
            IdleManager.Inst.InitScene();
            game.AwaitScene(SceneName.Idle);
            game.Run(1);
            Assert.Equal(visit, Progress.idleLevel);

            MorvidManager.Inst.InitScene();
            game.AwaitScene(SceneName.Runner);
            game.Run(1);
            Assert.Equal(1, IdleManager.Inst.unloadTime, 0.05f);
            // Taken at the same point of each round, so a listener, timer or root object left
            // behind by a visit would make the three tuples differ.
            afterEachVisit.Add((Message.ListenerCount, TimeManager.TimerCount, Scenes.Roots.Count));
        }

        Assert.Single(afterEachVisit.Distinct());

        // The components of the first scene still serve.
        bool arrived = false;
        // The action passes through both queues, so it arrives only if the dispatcher and the
        // pipeline both still run after the scene changes.
        QorMainThreadDispatcher.inst.Enqueue(() => CodePipeline.Push4Invoke(() => arrived = true));
        game.RunUntil(() => arrived, seconds: 1);
    });

    [Theory]
    [InlineData(19, true)]
    [InlineData(21, false)]
    public void ARestartFindsTheProgressAndTheTimeAway(int hoursAway, bool usedOffline)
    {
        using var data = new TempFolder();
        Fresh.Run(data, game =>
        {
            game.Boot();
            // Level 2 makes the next boot choose Idle, as the second run expects.
            Preferences.SetInt(PrefsDef.CUR_LV, 2);
            Progress.SetKnapsack(StuffType.Money, 250);
            Progress.FirstInitParkInfo(MergePartName.Shark_Fin);
        });

        Fresh.Run(data, game =>
        {
            // The time has to move before Boot, which works out the absence. Both 19 and 21 hours
            // count as login day 2, but usedOffline is kept at 19 and cleared at 21.
            game.Time.UtcNow += TimeSpan.FromHours(hoursAway);
            game.Boot();
            Assert.Equal((SceneName.Idle, 250), (Scenes.Active, Progress.GetKnapsack(StuffType.Money)));
            Assert.Equal(MergePartName.Shark_Fin, Progress.GetPresentPart());
            Assert.Equal((2, usedOffline), (DailyResetModel.inst.LoginDay, Progress.gameInfo.usedOffline));
        });
    }

    [Fact]
    public void AFrameRateHeldUnderItsMostIsLoweredForAMinute() => Fresh.Run(game =>
    {
        new SceneObject("fps").Add(new AutoFPS { MaxFPS = 90 });
        // The rate of 60 stays under MaxFPS for 49 frames without effect; the 50th lowers the
        // target to 45, half of 90. It still holds after 59 seconds and is back at 90 after 61.
        game.Step(49);
        Assert.Equal(60, Device.Current.TargetFrameRate);

        game.Step();
        Assert.Equal(45, Device.Current.TargetFrameRate);
        game.Run(59);
        Assert.Equal(45, Device.Current.TargetFrameRate);
        game.Run(2);
        Assert.Equal(90, Device.Current.TargetFrameRate);
    });

    [Theory]
    [InlineData(0, true)]
    [InlineData(80, false)]
    public void TurnedToLandscapeAScreenWithACutOutKeepsOneWayUp(int cutout, bool turnsBothWays) => Fresh.Run(_ =>
    {
        GlobalDef.ScreenCutoutSize = cutout;
        GameInit.FixOrientation();
        Assert.Equal(
            (ScreenOrientation.Landscape, turnsBothWays),
            (Device.Current.Orientation, Device.Current.AllowsLandscapeRight));
    });
}
