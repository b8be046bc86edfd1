/*
 * Looks for paths across a square floor with rectangular obstacles. Floor builds an area 20 by 20
 * around the origin with a clearance of 0.5, so each obstacle counts as 0.5 larger on all sides,
 * and the expected corners follow from that. Three tests use worked examples, and the last one
 * tries random layouts with CsCheck.
 */
using CsCheck;
using GlintDash.Engine.Navigation;

namespace GlintDash.Tests;

public sealed class WalkableAreaTests
{
    private readonly List<Vector3> _path = [];

    [Fact]
    public void TakesTheShorterSideOfAnObstacleAndNoNeedlessTurn()
    {
        WalkableArea area = Floor(Footprint.Around(new Vector3(0, 0, 1), 2, 6));

        Assert.True(area.FindPath(new Vector3(-5, 2, 0), new Vector3(5, 0, 0), _path));

        // With clearance the obstacle spans x from -1.5 to 1.5 and z from -2.5 to 4.5, so the way
        // past -2.5 is shorter. The path leaves out the start and keeps its height of 2.
        Vector3[] expected = [new(-1.5f, 2, -2.5f), new(1.5f, 2, -2.5f), new(5, 2, 0)];
        Assert.Equal(expected, _path, (a, b) => Vector3.Distance(a, b) < 0.05f);
    }

    [Theory]
    [InlineData(0.9f, false)]
    [InlineData(1.1f, true)]
    public void PassesOnlyGapsWiderThanTheWalker(float gap, bool passes)
    {
        // The blocks reach the floor's edges, so the gap is the only way through. It needs more
        // than twice the clearance, which is 1.
        WalkableArea area = Floor(new Footprint(new(-1, -10), new(1, 4)), new Footprint(new(-1, 4 + gap), new(1, 10)));

        Assert.Equal(passes, area.FindPath(new Vector3(-5, 0, 0), new Vector3(5, 0, 0), _path));
        Assert.Equal(passes, _path.Count > 0);
    }

    [Fact]
    public void EndsInsideObstaclesMoveToTheNearestEdge()
    {
        WalkableArea area = Floor(Footprint.Around(new(-4, 0, 0), 2, 2), Footprint.Around(new(4, 0, 0), 2, 2));

        Assert.True(area.FindPath(new Vector3(-3.5f, 0, 0), new Vector3(3.5f, 0, 0), _path));

        // The first obstacle ends at x = -3, or -2.5 with clearance. The moved start is part of
        // the path here.
        Assert.Equal([new(-2.5f, 0, 0), new(2.5f, 0, 0)], _path, (a, b) => Vector3.Distance(a, b) < 0.05f);
    }

    [Fact]
    public void NoPathEverLeavesTheWalkableFloor()
    {
        Gen<Vector3> place = Gen.Select(Gen.Int[-100, 100], Gen.Int[-100, 100], (x, z) => new Vector3(x, 0, z) / 10);
        Gen<Footprint> obstacle =
            Gen.Select(place, Gen.Int[1, 5], Gen.Int[1, 5], (at, w, d) => Footprint.Around(at, w, d));
        Gen.Select(obstacle.Array[0, 10], place, place).Sample((obstacles, from, to) =>
        {
            WalkableArea area = Floor(obstacles);
            // CsCheck runs samples on several threads, so each one needs a list of its own instead
            // of the shared field.
            List<Vector3> path = [];
            if (!area.IsWalkable(from) || !area.FindPath(from, to, path))
            {
                return true;
            }

            // Pairs each point with the next, beginning at the start, and tests 49 places between
            // them.
            return path.Prepend(from).Zip(path).All(leg => Enumerable.Range(1, 49)
                .All(step => area.IsWalkable(leg.First + ((leg.Second - leg.First) * step / 50))));
        });
    }

    private static WalkableArea Floor(params Footprint[] obstacles)
    {
        var area = new WalkableArea(Footprint.Around(Vector3.Zero, 20, 20), clearance: 0.5f);
        Array.ForEach(obstacles, area.Block);
        return area;
    }
}
