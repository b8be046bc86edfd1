/*
 * Checks the geometry of routes and the compasses that steer along them or freely. Small
 * components are placed on objects of their own with RaceRig.Place and called directly or stepped
 * a few times, so the expected positions and angles can be worked out by hand. Only the fork and
 * the rival's drift need a full RaceRig, as they depend on a course with its main route and doors.
 */
namespace GlintDash.Tests;

/// <summary>Routes, and the simple ways of steering along them.</summary>
public sealed class RouteTests
{
    [Fact]
    public void ARouteDropsCrowdedPointsAndHoldsAtItsEnd() => Fresh.Run(_ =>
    {
        PathRoute route = RaceRig.Place(new PathRoute(), new Vector3(5, 0, 0));
        // The point at 0.03 is too close to the first and is dropped. Three points remain, with
        // legs of 1 and 3, which makes the length 4.
        route.AppendPos([Vector3.Zero, new(0, 0, 0.03f), new(0, 0, 1), new(3, 0, 1)]);
        Assert.Equal((3, 4f), (route.arrLocalPos.Length, route.distance));

        RouteInfo? place = null;
        // Distance 9 lies beyond the end at 4, so the answer is the last point, facing along the
        // last leg.
        route.GetRouteInfo(9, ref place);
        Assert.Equal((new Vector3(3, 0, 1), Vector3.Right), (place.position, place.facing));
        // The nearest place on the route is x = 1.5 on the second leg, so the distance is 1 + 1.5
        // = 2.5.
        Assert.Equal(2.5f, route.GetClosestDistanceAlongPath(new Vector3(1.5f, 2, 7)), 0.001f);
    });

    [Fact]
    public void AForkTakesARunnerAsideOnceAndItsEndBringsItBack() => Fresh.Run(game =>
    {
        var rig = new RaceRig(game);
        Transform runner = rig.Player.Transform;
        Vector3 start = runner.Position;
        PathRoute side = RaceRig.Place(new PathRoute());
        // The side route starts 5 units behind the runner and 20 to his right, so joining it
        // abreast of him means starting at distance 5.
        side.AppendPos([start + new Vector3(20, 0, -5), start + new Vector3(20, 0, 50)]);
        ForkTrigger fork = RaceRig.Place(new ForkTrigger { buffZoom = new ZoomBuff(), _fork = side });
        ForkTrigger end = RaceRig.Place(new ForkTrigger { buffZoom = fork.buffZoom, _fork = side, _isForkEnd = true });

        fork.OnCaptured(rig.Player);
        Assert.Equal(5, rig.Follower._distanceFromBegin, 0.01f);
        game.Run(1);
        Assert.Equal(start.X + 20, runner.Position.X, 0.1f);

        float reached = rig.Follower._distanceFromBegin;
        // Back at his starting place, a second capture that took effect would set the distance to
        // 5 again. It must stay at what he had reached.
        runner.Position = start;
        fork.OnCaptured(rig.Player);
        Assert.Equal(reached, rig.Follower._distanceFromBegin);

        end.OnCaptured(rig.Player);
        Assert.Same(FrankensteinManager.inst!.dataLevel.MainRoute, rig.Follower.route);
    });

    [Fact]
    public void AFollowerTurnsTheShortWayRound() => Fresh.Run(_ =>
    {
        PathVoyager follower = RaceRig.Place(new PathVoyager { _turnSmoothTime = 0.5f });
        // From 0 to 350 degrees the short way is 10 to the left, and half of it gives 355. The
        // long way would give 175.
        follower.RudderTurning(Quaternion.FromAngles(0, 350, 0) * Vector3.Forward);
        Assert.Equal(355, follower.Transform.Angles.Y, 0.01f);
    });

    [Fact]
    public void AFreeMoverTurnsAboutToTheRight() => Fresh.Run(game =>
    {
        // The rudder points straight back, so both ways round are equally long. A turn to the
        // right shows as an angle below 180, one to the left as an angle above it.
        RudderCompassBase compass = RaceRig.Place(new RudderCompassBase { _fullRudder = -Vector3.Forward });
        compass.Object.Add(new Voyager());
        game.Step();
        Assert.InRange(compass.Transform.Angles.Y, 1, 179);
    });

    [Fact]
    public void ARivalDriftsTowardTheNextDoorOfTheKindItWants() => Fresh.Run(game =>
    {
        var rig = new RaceRig(game);
        AIRandomHMove mind = rig.Rival.Object.Require<AIRandomHMove>();
        Watchdog second = FrankensteinManager.inst!.dataLevel.arrDogs[1];
        Transform good = (second.leftGood ? second._doorLeft : second._doorRight)!.Transform;
        // From the middle of the road the sign of the drift depends only on the side of the door.
        // A probability of 1 takes chance out of the choice.
        rig.Rival.Transform.Position = new Vector3(0, 0, good.Position.Z - 10);
        mind._goodProbability = 1;
        HHandleCompass.locked = false;
        game.Step();

        Assert.Same(good, mind.target);
        Assert.Equal(second.leftGood ? -0.01f : 0.01f, mind.deltaX);
    });

    [Fact]
    public void AFreeMoverVisitsItsWayPointsInTurn() => Fresh.Run(game =>
    {
        // The first point is 5 units up, yet only the flat way counts: 2 + 3 = 5 units at speed 4
        // take 1.25 seconds, well within the 2 allowed. Points leave the list as they are reached.
        Transform first = RaceRig.Place(new PathProbe(), new Vector3(2, 5, 0)).Transform;
        Transform last = RaceRig.Place(new PathProbe(), new Vector3(2, 0, 3)).Transform;
        FlatAutoPathCompass compass = RaceRig.Place(new FlatAutoPathCompass { lstProbs = [first, last] });
        compass.Object.Add(new Voyager { speed = 4 });
        game.Run(2);

        Assert.Empty(compass.lstProbs);
        Assert.Equal(0, Vector3.Distance(last.Position, compass.Transform.Position), 0.15f);
    });

    [Fact]
    public void KeysSteerAcrossTheRudderButNotAlongIt() => Fresh.Run(_ =>
    {
        // The rudder of length 3 counts as a direction of length 1. The right arrow adds 1 across
        // it, and the back arrow takes nothing away.
        HandleCompass compass = RaceRig.Place(new HandleCompass { _fullRudder = Vector3.Forward * 3 });
        Input.Feed.Arrows = new Vector2(1, -1);
        compass.Navigate();
        Assert.Equal(new Vector3(1, 0, 1), compass.direction);
    });

    [Fact]
    public void ARoadSegmentDocksByItsEntranceAndLaysAPathToItsExit() => Fresh.Run(_ =>
    {
        RoadCilp segment = RaceRig.Place(new RoadCilp());
        Transform entrance = segment.Object.Child(RoadCilp.IN, new Vector3(0, 0, -2)).Transform;
        segment.Object.Child(RoadCilp.OUT, new Vector3(1, 0, 6));
        // The dock is moved and turned, so the entrance meets it only if the whole segment is
        // moved along. The path is still in the segment's own coordinates, which is why its fourth
        // point equals the exit as it was placed.
        Transform dock = new SceneObject("Dock").Child("Out", new Vector3(9, 1, 9), Vector3.Up * 90).Transform;
        segment.Init();
        segment.Splicing(dock, 0);
        segment.SetSegmentPath();

        Assert.Equal(0, Vector3.Distance(dock.Position, entrance.Position), 0.001f);
        Assert.Equal(new Vector3(1, 0, 6), segment.mainPath[3]);
    });
}
