using Xunit.Abstractions;

namespace GlintDash.Tests;

public sealed class SceneSwitchTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(Stage.AtTheSwitch)]
    [InlineData(Stage.RecipeMap)]
    public void SwitchingBackAndForthLeavesNothingBehind(Stage stage)
    {
        int roundTrips = StressSize.Of(brief: 4, full: 25);
        (string[] censuses, string heap) = Fresh.Get(new Platform(), game =>
        {
            game.Reach(stage);

            // Drawn now and then, the frames hand textures to the graphics, which keeps what is not let go of.
            game.Stepped += () =>
            {
                if (Clock.Frame % 5 == 0)
                {
                    Graphics.DrawFrame();
                }
            };
            List<WeakReference> left = [];
            List<long> megabytes = [];
            string RoundTrip()
            {
                left.Add(new WeakReference(Doctor.inst));
                MorvidManager.Inst.InitScene();
                game.AwaitScene(SceneName.Runner);
                left.Add(new WeakReference(FrankensteinManager.inst));
                new Racer(game).Race();
                new Hands(game).ClearScreen();
                game.Run(6);
                megabytes.Add(GC.GetTotalMemory(forceFullCollection: StressSize.IsFull) >> 20);
                return Census();
            }

            // The first trips fill the caches: for a while the races meet new body parts, whose textures are kept.
            // A loop, as a skipped projection is never run.
            for (int trip = 0; trip < 8; trip++)
            {
                RoundTrip();
            }

            string[] taken = [.. Enumerable.Range(0, roundTrips).Select(_ => RoundTrip())];
            GC.Collect();
            Assert.InRange(left.Count(scene => scene.IsAlive), 0, 3);

            // Other tests share the heap, so its size is only reported.
            return (taken, string.Join(' ', megabytes));
        });

        output.WriteLine($"{string.Join('\n', censuses)}\nheap in MB after each trip: {heap}");
        Assert.Equal(censuses[0], censuses[^1]);
    }

    /// <summary>
    /// Counts what is kept across scenes; what the scene itself has going varies from visit to visit.
    /// </summary>
    private static string Census()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return $"{Message.ListenerCount} listeners, {TimeManager.TimerCount} timers, "
            + $"{UIRoot.Current.Children.Count(child => child is Window)} windows, "
            + $"{Scenes.Roots.Count(root => root.Object.IsKeptAcrossScenes)} kept objects, "
            + $"{Tween.Count} tweens, {Graphics.TextureCount} textures";
    }

    private static HeadlessGraphics Graphics => (HeadlessGraphics)World.Current.Platform.Graphics;
}
