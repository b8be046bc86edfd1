/*
 * Enters the last course anew for each stage, so that none starts where the one before left off: a
 * run by the racer alone, the logic figures, the timed frames and, through again, the figures by
 * frame stage.
 */
using GlintDash.Content.Runner;

namespace GlintDash.Workbench;

/// <summary>The last and busiest course, from its first strides nearly to the finish.</summary>
internal sealed class RaceBenchmark : Benchmark
{
    private const int Frames = 1500;

    public override void Measure() => InStudio(studio =>
    {
        studio.Game.Boot();
        Racer racer = Begin(studio.Game);
        racer.RunUntil(() => false);

        racer = Begin(studio.Game);
        ReportLogic("race", () => { racer.Steer(); studio.Game.Step(); }, Frames, warmUp: 60);
        racer = Begin(studio.Game);
        // Both lambdas share the captured variable, so again also replaces the racer that is
        // steered.
        ReportFrames("race", studio, () => racer.Steer(), Frames, again: () => racer = Begin(studio.Game));
    });

    private static Racer Begin(HeadlessGame game)
    {
        game.Lift();
        RaceSetUp.Enter(game, Courses.All.Count);
        var racer = new Racer(game);
        racer.Start();
        return racer;
    }
}
