/*
 * Races a Racer down every course in a headless game and checks the rank, the time and the
 * road-keeping, then checks the course data without racing. RaceEveryCourse gives each seed a game
 * of its own and runs the seeds in parallel, while the levels of one seed follow each other in the
 * same game. Race sets up one level, puts a Marshal on every PathVoyager and returns plain values,
 * which become Result records once the game is done with. The remaining tests enter the levels one
 * by one and look at their doors, part ranges and triggers.
 */
using GlintDash.Content.Runner;

namespace GlintDash.Tests;

/// <summary>Every course, played by touch alone.</summary>
public sealed class CourseTests
{
    private const int Seeds = 3;

    [Fact]
    public void GoodDoorsNearlyAlwaysWinAndACourseLastsHalfAMinute()
    {
        Result[] results = RaceEveryCourse(Steering.GoodDoors, Seeds);

        Assert.All(results, result => Assert.True(result.Seconds is >= 25 and <= 45, $"{result}"));
        // The share is taken over all seeds and courses together, so in 60 races up to six may be
        // lost, whichever courses they fall on. The message lists the lost races.
        Assert.True(WinningShare(results) >= 0.9, string.Join('\n', results.Where(result => result.Rank > 1)));
    }

    [Fact]
    public void TheOtherDoorsNearlyNeverWin()
    {
        Result[] results = RaceEveryCourse(Steering.OtherDoors, Seeds);

        Assert.True(WinningShare(results) <= 0.1, string.Join('\n', results.Where(result => result.Rank == 1)));
    }

    [Fact]
    public void APlayerWhoNeverSteersStillFinishes() =>
        Assert.All(RaceEveryCourse(Steering.None, seeds: 1), result => Assert.InRange(result.Rank, 1, 4));

    [Fact]
    public void EveryCourseHasFourToSevenPairsAndItsGoodDoorsGiveWhatThePlayerOwns() => Fresh.Run(game =>
    {
        game.Boot();
        for (int level = 1; level <= Courses.All.Count; level++)
        {
            RaceSetUp.Enter(game, level);
            Watchdog[] pairs = FrankensteinManager.inst!.dataLevel!.arrDogs;
            Assert.InRange(pairs.Length, 4, 7);
            Assert.All(pairs,
                pair => Assert.True(IdleInfoManager.Inst.PartIsUnlock(pair._buffBest.namePart), $"level {level}"));
        }
    });

    // The first run plays the first course; from then on the present part's range of levels decides.
    [Fact]
    public void EveryCourseIsInTheRangeOfOnePartAndNoRangeRunsPastTheLast()
    {
        // Equality is by order as well, so a gap, an overlap or ranges out of order fail. A range
        // from 2 to 4 adds 2, 3 and 4 behind the leading 1.
        List<int> raced = [1];
        foreach (PartUnlock range in PartUnlocks.Ranges)
        {
            raced.AddRange(Enumerable.Range(range.StartLevel, range.FinalLevel - range.StartLevel + 1));
        }

        Assert.Equal(Enumerable.Range(1, Courses.All.Count), raced);
    }

    // A fall lasts for good, and nothing would end a race whose player had fallen: no course holds a hole.
    [Fact]
    public void BetweenThemTheCoursesUseEveryTriggerAndDestroyerButTheFall() => Fresh.Run(game =>
    {
        game.Boot();
        Type[] kinds =
            [typeof(ZoomBuffTrigger), typeof(ABZoomTrigger), typeof(VirtualCamTrigger), typeof(IAutoDestoryHolder)];
        // IsClass drops the interfaces. The loop below strikes out exact runtime types, so a base
        // class does not count as used when only a class derived from it is placed.
        HashSet<Type> unused =
            [.. typeof(ZoomBuffTrigger).Assembly.GetTypes()
                .Where(type => type.IsClass && kinds.Any(type.IsAssignableTo))];
        for (int level = 1; level <= Courses.All.Count; level++)
        {
            RaceSetUp.Enter(game, level);
            unused.ExceptWith(
                FrankensteinManager.inst!.dataLevel.Object.GetAllInChildren<Component>()
                    .Select(part => part.GetType()));
        }

        Assert.Equal([typeof(FallZoomBuffTrigger)], unused);
    });

    /// <summary>
    /// Averaging ones and zeros gives the share: ranks 1, 1, 2 and 1 make 0.75. An empty array
    /// would throw.
    /// </summary>
    private static double WinningShare(Result[] results) => results.Average(result => result.Rank == 1 ? 1 : 0);

    private static Result[] RaceEveryCourse(Steering steering, int seeds) =>
    [
        .. Enumerable.Range(1, seeds).AsParallel().SelectMany(seed => Fresh.Get(new Platform { Seed = seed }, game =>
        {
            game.Boot();
            // ToArray runs the races here, while the game is current; a lazy sequence would start
            // them only after Fresh.Get had returned.
            return Enumerable.Range(1, Courses.All.Count).Select(level => Race(game, level, steering)).ToArray();
        })).Select(race => new Result(race.Level, race.Rank, race.Seconds)),
    ];

    private static (int Level, int Rank, float Seconds) Race(HeadlessGame game, int level, Steering steering)
    {
        RaceSetUp.Enter(game, level);
        var racer = new Racer(game, steering);
        racer.Start();
        float start = Clock.Time;
        // Marshals take their first position and time when they are built, so they are made only
        // when the level is entered and the racer started.
        Marshal[] marshals = [.. Scenes.FindAll<PathVoyager>().Select(runner => new Marshal(runner, level))];
        // Check returns true or fails the test, so this condition never stops the run by itself.
        // It is there to have every marshal look each time RunUntil asks.
        racer.RunUntil(() => !Array.TrueForAll(marshals, static marshal => marshal.Check()));
        game.Lift();
        return (level, IdleInfoManager.Inst.parkourRank, Clock.Time - start);
    }

    private sealed record Result(int Level, int Rank, float Seconds);

    /// <summary>Watches that one runner keeps moving, and keeps to the road, until it has crossed the line.</summary>
    private sealed class Marshal(PathVoyager runner, int level)
    {
        private const float Patience = 2.5f;

        private readonly Transform _finish = Scenes.Find<EndTrigger>()!.Transform;
        private Vector3 _lastSeen = runner.Transform.Position;
        private float _lastMoved = Clock.Time;

        public bool Check()
        {
            Vector3 position = runner.Transform.Position;
            // Progress is measured from the last recorded place, not the last check. At 0.5 units
            // a second a runner passes 1 unit soon after 2 seconds and is fine; at 0.3 it has
            // covered 0.75 when patience ends and counts as stuck. Within 15 units of the finish
            // the time is always renewed, so a runner may stop there.
            if (Vector3.Distance(position, _lastSeen) > 1 || Vector3.Distance(position, _finish.Position) < 15)
            {
                (_lastSeen, _lastMoved) = (position, Clock.Time);
            }

            // A ring carries its rider while the route stands still.
            bool isOnRoad = MathF.Abs(runner.offLocalPos) <= Road.HalfWidth
                && (runner.forwardSpeed == 0 || DistanceFromRoute(position) <= Road.HalfWidth);
            if (Clock.Time - _lastMoved > Patience || !isOnRoad)
            {
                Assert.Fail(
                    $"On level {level}, {runner.Object} is {(isOnRoad ? "stuck" : "off the road")} at {position}.");
            }

            return true;
        }

        /// <summary>
        /// Height is left out, so a runner lifted above the route is still on it. Without route
        /// information the distance is 0, which counts as on the road.
        /// </summary>
        private float DistanceFromRoute(Vector3 position) =>
            runner.curRouteInfo is { } place ? Vector3.Distance(position.Flat, place.position.Flat) : 0;
    }
}
