/*
 * Records a course as a list of delegates and plays them back against a Site when the template is
 * spawned. Each chained call appends one step and returns the same course, so the order of the
 * chain is the order along the road. The steps meet through the Site, which carries position,
 * heading, door pairs and the next good side onward.
 */
using GlintDash.Content.Creature;

namespace GlintDash.Content.Runner;

/// <summary>
/// The recipe of one course, written as the player meets it. Nothing is built until the template is spawned.
/// </summary>
internal sealed class Course(string name, Sky sky, MergePartName? introduces = null)
{
    private readonly List<Action<Site>> _steps = [];

    public string Name => name;

    public Template Template => field ??= new Template(name, Build);

    /// <summary>What the course offers as its new part, known without building it.</summary>
    public AddPartBuff? NewPart => introduces is { } part ? field ??= PartCatalog.Offer(part) : null;

    /// <summary>
    /// The good side is read as the step runs, not as the chain is written, so the coins get the
    /// side then chosen for the next doors. A bend turns all that follows too, until an opposite
    /// one undoes it.
    /// </summary>
    public Course Run(float length, Coins coins = Coins.None, float bend = 0, float rise = 0) =>
        Then(site => CoinLines.Scatter(site.LayRoad("Road", length, new Sway(bend, rise)), coins, site.GoodSide));

    /// <summary>A run with a speed item on the far side from the next good door.</summary>
    public Course Dash(float length, float bend = 0, float rise = 0) =>
        Then(site => CoinLines.AfterSpeedItem(site.LayRoad("Road", length, new Sway(bend, rise)), -site.GoodSide));

    public Course Fork() => Then(ForkedRoad.Lay);

    public Course Downstairs() => Then(Steps.LayDown);

    public Course Doors(MergePartName good, MergePartName other) => Then(site => DoorPair.Lay(site, good, other));

    public Course Track(float length = 32) => Then(site => RunningTrack.Lay(site, length));

    public Course Walls(int count = 3) => Then(site => BrickWalls.Lay(site, count));

    public Course Stairs() => Then(Steps.LayUp);

    public Course Pool(float length = 24) => Then(site => SwimmingPool.Lay(site, length));

    public Course Cliff() => Then(ClimbingCliff.Lay);

    public Course Bars(float length = 22) => Then(site => HangingBars.Lay(site, length));

    public Course Gap(float length = 24) => Then(site => FlyingGap.Lay(site, length));

    public Course Blocks(int rows = 3) => Then(site => ToyBlocks.Lay(site, rows));

    public Course Snow(float length = 26) => Then(site => Snowfield.Lay(site, length));

    public Course Mud(float length = 22) => Then(site => MudPit.Lay(site, length));

    public Course Cactus(float length = 26) => Then(site => CactusPatch.Lay(site, length));

    public Course Ring(float length = 27) => Then(site => RingRide.Lay(site, length));

    public Course Finish() => Then(FinishLine.Lay);

    private Course Then(Action<Site> step)
    {
        _steps.Add(step);
        return this;
    }

    private void Build(SceneObject root)
    {
        // The seed adds up the name's character codes, 608 for "Lagoon", so each spawn rolls the
        // same dice and a new name may roll others.
        var site = new Site(root, sky, seed: name.Sum(letter => letter));
        StartLine.Lay(site);
        _steps.ForEach(step => step(site));
        Scenery.Dress(root, site);
        // Must follow the steps: it copies the door pairs they left on the site, and reading the
        // distance throws if no EndTrigger stands under the root.
        root.Add(new LevelData
        {
            arrDogs = [.. site.DoorPairs],
            distance = root.GetInChildren<EndTrigger>()!.Transform.Position.Z,
            backgroundColor = sky.Horizon,
            newPart = NewPart,
        });
    }
}
