/*
 * Checks doors, finish line, cameras, moving scenery and unlock progress on races that are really
 * set up. Most tests build a RaceRig, which boots the game, enters a level and runs it for a
 * second, and then call OnHit or OnCaptured directly instead of waiting for a collision. Where a
 * stretch of racing matters, a Racer drives the player until a condition holds. Results are read
 * from shared objects such as FrankensteinManager.inst and VirtualCamGerent.inst, so the level has
 * to be entered before they are used.
 */
using GlintDash.Content.Runner;
using GlintDash.Engine.Cameras;
using GlintDash.UI.Utils;

namespace GlintDash.Tests;

/// <summary>Doors, the finish line and the cameras of a race.</summary>
public sealed class RaceFlowTests
{
    [Fact]
    public void ARunnerTakesOneDoorOfAPairAndALockHoldsBackOnlyThePlayer() => Fresh.Run(game =>
    {
        var rig = new RaceRig(game);
        Watchdog pair = FrankensteinManager.inst!.dataLevel.arrDogs[0];
        (var open, var locked) = pair.leftGood
            ? (pair._doorLeft!, pair._doorRight!)
            : (pair._doorRight!, pair._doorLeft!);

        // The order of the hits carries the test. The player is refused by the lock and has used
        // up nothing, so the open door still takes him later. The rival passes the lock, which
        // spends his one door, and is then refused by the open one. The player's second hit on the
        // same door is refused too.
        Assert.False(locked.OnHit(rig.Player.Object));
        Assert.True(locked.OnHit(rig.Rival.Object));
        Assert.False(open.OnHit(rig.Rival.Object));
        Assert.True(open.OnHit(rig.Player.Object));
        Assert.False(open.OnHit(rig.Player.Object));
    });

    [Fact]
    public void TheRankCountsEachRunnerAheadOnceAndTheRunEndsOnce() => Fresh.Run(game =>
    {
        _ = new RaceRig(game);
        Transform line = Scenes.Find<EndTrigger>()!.Transform;
        IReadOnlyList<Frankenstein> field = FrankensteinManager.inst!.Runners;
        // Runners 1 and 2 cross before the player, who is runner 0, so his rank is 3. The second
        // crossing of 1 must not make it 4, and runner 3 comes too late to matter. The player's
        // own second crossing must not move the level on from 2 to 3.
        foreach (int runner in new[] { 1, 2, 1, 0, 3, 0 })
        {
            field[runner].Get<Collider>()!.IsEnabled = false;
            field[runner].Transform.Position = line.Position;
            field[runner].RunOff();
            game.Step();
        }

        Assert.Equal(3, IdleInfoManager.Inst.parkourRank);
        Assert.Equal(2, Preferences.GetInt(PrefsDef.CUR_LV));
        Assert.True(HHandleCompass.locked);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(99)]
    public void ALevelOutsideTheListPlaysTheNearestCourse(int level) => Fresh.Run(game =>
    {
        _ = new RaceRig(game, level);

        string nearest = level < 1 ? Courses.All[0].Name : Courses.All[^1].Name;
        Assert.Equal(nearest, FrankensteinManager.inst!.dataLevel.Object.Name);
        Assert.Contains(
            game.TakeWarnings(), warning => warning.StartsWith("@FrankensteinManager", StringComparison.Ordinal));
    });

    [Theory]
    [InlineData(1, 2)]
    [InlineData(0, 5)]
    public void ACutLastsItsDistanceOrAtAStandstillTheTablesTime(float pace, float seconds) => Fresh.Run(game =>
    {
        var rig = new RaceRig(game);
        VirtualCamGerent cameras = VirtualCamGerent.inst!;
        VirtualCamera cliff = RaceCameras.InScene(RaceCameras.Cliff)!;
        BlendRule rule = cameras.brain!.Blends!.Find(RaceCameras.Run.Name, RaceCameras.Cliff.Name)!;
        // Five differs from the 2 seconds worked out for a moving runner, so the two cases can be
        // told apart.
        rule.Seconds = 5;
        CameraCutTrigger cut = RaceRig.Place(new CameraCutTrigger
        {
            buffZoom = new ZoomBuff { multi = pace },
            _changeCamera = cliff,
            _terminalDistance = 20,
        });

        cut.OnCaptured(rig.Rival);
        Assert.Same(cameras.parkouCam, cameras.brain.Live);

        // At pace 1 the player runs 10 units a second, so a cut over 20 units lasts 20 / 10 = 2
        // seconds. At pace 0 that division has no usable answer, and the rule keeps its 5 seconds.
        cut.OnCaptured(rig.Player);
        Assert.Same(cliff, cameras.brain.Live);
        Assert.Equal(seconds, rule.Seconds);
    });

    [Fact]
    public void TheRunCameraIsBackAtEveryDoor() => Fresh.Run(game =>
    {
        game.Boot();
        int last = Courses.All.Count;
        foreach ((int level, Steering steering) in
            new[] { (17, Steering.GoodDoors), (last, Steering.GoodDoors), (last, Steering.OtherDoors) })
        {
            RaceSetUp.Enter(game, level);
            var racer = new Racer(game, steering);
            racer.Start();
            foreach (Watchdog pair in FrankensteinManager.inst!.dataLevel.arrDogs)
            {
                // Stops 8 units short of each pair, with the left door standing for both. The
                // pairs must lie in road order in arrDogs, or the condition would already hold for
                // a nearer one and the camera be checked at the wrong place.
                racer.RunUntil(() => racer.Player.Transform.Position.Z > pair._doorLeft!.Transform.Position.Z - 8);
                Assert.Same(VirtualCamGerent.inst!.parkouCam, VirtualCamGerent.inst.brain!.Live);
            }

            game.Lift();
        }
    });

    [Fact]
    public void TheRunCameraFollowsThePlayerAndTheDevelopersPanelMovesIt() => Fresh.Run(game =>
    {
        var rig = new RaceRig(game);
        Assert.Same(rig.Player.Transform, CamFollower.inst!.player);
        Transform camera = Camera.Main!.Transform, point = rig.Follower.follow!.Transform;
        // The height is taken from the followed point and not from the ground, so the player's own
        // movement does not enter the 0.5 that the two taps add.
        float height = camera.Position.Y - point.Position.Y;

        UtilsBinder.BindAll();
        UICamFlowCtrlCom panel = UIRoot.Current.Add(UICamFlowCtrlCom.CreateInstance());
        game.Tap(panel.y1.ScreenCentre);
        game.Tap(panel.btnR.ScreenCentre);
        game.Step(2);
        Assert.Equal(height + 0.5f, camera.Position.Y - point.Position.Y, 0.01f);
    });

    [Fact]
    public void CloudsDriftBroadsideToTheCameraAndBalloonsRiseAsTheRaceGoesOn() => Fresh.Run(game =>
    {
        game.Boot();
        RaceSetUp.Enter(game, 3);
        var racer = new Racer(game, Steering.GoodDoors);
        racer.Start();
        List<FreeWorldMover> drifting = Scenes.FindAll<FreeWorldMover>();
        // Start positions are kept by index, so the list of movers must not be fetched again
        // before the comparison below.
        Vector3[] before = [.. drifting.Select(mover => mover.Transform.Position)];
        racer.RunUntil(() => Clock.Time > 6);

        Assert.Contains(drifting, mover => mover.Object.Name == "Balloon");
        for (int i = 0; i < drifting.Count; i++)
        {
            Vector3 moved = drifting[i].Transform.Position - before[i];
            // The movement is normalized before comparing, so this checks the heading and not the
            // speed, and it needs direction to be of unit length.
            Assert.True(Vector3.Distance(drifting[i].direction, moved.Normalized) < 0.001f);
        }

        Transform camera = Camera.Main!.Transform;
        List<FacingPlayer> clouds = Scenes.FindAll<FacingPlayer>();
        // Assert.All passes on an empty list, so without this line a course with no clouds would
        // prove nothing.
        Assert.NotEmpty(clouds);
        Assert.All(clouds, cloud => Assert.True(Vector3.Distance(
            (cloud.Transform.Position - camera.Position).Normalized, cloud.Transform.Forward) < 0.02f));
    });

    [Fact]
    public void UnlockProgressRunsBetweenTwoCoursesThatIntroduceAPart() => Fresh.Run(game =>
    {
        _ = new RaceRig(game);
        // Course 4 takes the progress towards the Shark_Fin from 0 to 0.5. For course 18 there is
        // no part left to work towards, and the out value is null.
        FrankensteinManager.inst!.FetchNextUnlockInfo(4, out AddPartBuff? part, out float reached, out float before);
        Assert.Equal((MergePartName.Shark_Fin, 0.5f, 0f), (part!.namePart, reached, before));

        FrankensteinManager.inst.FetchNextUnlockInfo(18, out part, out _, out _);
        Assert.Null(part);

        // The courses' own data answers, and none of them is built to ask it.
        Assert.Single(Scenes.FindAll<LevelData>(includeInactive: true));
    });
}
