/*
 * Drives a simulated racer through the courses and takes a picture when he reaches a given point
 * of a named stretch. Begin enters a level and starts the racer, and RunTo plays on until he gets
 * there. Each terrain is run twice, once through the good doors and once through the others; a few
 * single moments follow, where one racer may serve for two pictures, the nearer stretch first.
 */
using GlintDash.Content.Runner;

namespace GlintDash.Workbench;

/// <summary>
/// Every terrain crossed well and badly, on the course that introduces it, and the other moments of a race.
/// </summary>
internal sealed class RaceSheet : Sheet
{
    /// <summary>
    /// The name must be that of a child of the level's course, as RunTo looks it up there; it also
    /// goes into the picture's file name.
    /// </summary>
    private static readonly (string Terrain, int Level)[] Terrains =
    [
        ("Track", 1), ("Walls", 2), ("Steps", 4), ("Pool", 6), ("Cliff", 8), ("Gap", 10),
        ("Blocks", 12), ("Mud", 14), ("Bars", 16), ("Snow", 18), ("Cactus", 20), ("Ring", 22),
    ];

    public override void Shoot(Studio studio)
    {
        studio.Game.Boot();
        foreach ((string terrain, int level) in Terrains)
        {
            foreach ((Steering steering,
                string how) in new[] { (Steering.GoodDoors, "well"), (Steering.OtherDoors, "badly") })
            {
                Racer racer = Begin(studio, level, steering);
                RunTo(racer, terrain, along: terrain == "Cliff" ? 1 : 4);
                studio.Game.Run(steering == Steering.GoodDoors ? 0.35f : 0.6f);
                studio.Snap($"race_{terrain.ToLowerInvariant()}_{how}");
            }
        }

        Racer last = Begin(studio, Courses.All.Count, Steering.GoodDoors);
        RunTo(last, "Doors", along: -12);
        studio.Snap("race_doors");
        RunTo(last, "Finish", along: -6);
        studio.Snap("race_finish");

        RunTo(Begin(studio, level: 4, Steering.GoodDoors), "Steps", along: 13);
        studio.Snap("race_top_of_the_steps");

        Racer forking = Begin(studio, level: 19, Steering.GoodDoors);
        RunTo(forking, "Downstairs", along: 4);
        studio.Snap("race_downstairs");
        RunTo(forking, "Fork", along: -2);
        studio.Snap("race_fork");
    }

    /// <summary>
    /// Lifts the finger first, so that a press left over from the last racer doesn't carry into the
    /// new race.
    /// </summary>
    private static Racer Begin(Studio studio, int level, Steering steering)
    {
        studio.Game.Lift();
        RaceSetUp.Enter(studio.Game, level, run: level);
        var racer = new Racer(studio.Game, steering);
        racer.Start();
        return racer;
    }

    /// <summary>
    /// Measures in the stretch's own space, where Z runs along it: -12 stops short of its origin
    /// and 4 lies beyond. The limit on X keeps a racer off to the side from counting.
    /// </summary>
    private static void RunTo(Racer racer, string stretchName, float along)
    {
        Transform stretch = FrankensteinManager.inst!.dataLevel!.Transform.Find(stretchName)
            ?? throw new InvalidOperationException($"The course has no {stretchName}.");
        racer.RunUntil(
            () => stretch.ToLocal(racer.Player.Transform.Position) is { X: > -9 and < 9 } place && place.Z > along);
    }
}
