/*
 * Runs the game in a real window twice through Play, first until the runner mode is playing, then
 * until the idle mode has played for a few seconds. A callback at the end of each frame asks to
 * quit once isThere holds, and a figure is reported after each run.
 */
using System.Diagnostics;
using GlintDash.Content;
using GlintDash.Engine.Desktop;

namespace GlintDash.Workbench;

/// <summary>
/// A fresh install on the real clock: how soon the first run can start, and the memory both modes take.
/// </summary>
internal sealed class StartBenchmark : Benchmark
{
    private const float FactorySeconds = 3;

    public override void Measure()
    {
        using var window = new GameWindow("Workbench");
        using var world = new World(
            new Platform { Time = new SystemTime(), Graphics = window.Graphics, Painter = new SkiaPainter() });
        Func<bool> isThere = () => IsPlaying(SceneName.Runner);
        // The lambda reads the variable itself, so the condition assigned later takes effect
        // without a second callback.
        world.Each(FramePhase.End, () => Device.Current.WantsToQuit = isThere());
        GameContent.Register();
        Scenes.Load(GameContent.FirstScene);
        Play();
        using var process = Process.GetCurrentProcess();
        Report("start.seconds", (DateTime.Now - process.StartTime).TotalSeconds);

        IdleManager.Inst.InitScene();
        float played = 0;
        // Time is added only while the idle mode plays, so loading does not count towards the 3
        // seconds.
        isThere = () => IsPlaying(SceneName.Idle) && (played += Clock.RealDelta) > FactorySeconds;
        Play();
        // Process caches its figures until refreshed; the peak covers both modes.
        process.Refresh();
        Report("memory.mb", process.PeakWorkingSet64 / 1048576.0);

        void Play()
        {
            Device.Current.WantsToQuit = false;
            new GameLoop(window, world).Run();
        }
    }

    private static bool IsPlaying(string scene) =>
        Scenes.Active == scene && !WindowManager.IsOpened(WindowId.IDLE_LOADING);
}
