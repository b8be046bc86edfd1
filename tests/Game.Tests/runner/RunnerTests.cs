/*
 * Checks how buffs, items and obstacles change a runner's speed, collider, height, place and
 * looks. The pattern is to build a RaceRig, hand the player or the rival to a trigger through
 * OnCaptured, Give or Surround, run the game for a set time and compare. Many tests look just
 * before and just after a moment that is due, so the run times add up and must be changed together
 * with the delays they straddle. Buffs with multi 0 keep a runner from running on, and buffs are
 * told apart by reference, not by value.
 */
using GlintDash.Content.Runner;
using static GlintDash.Creature.MergePartName;

namespace GlintDash.Tests;

/// <summary>What buffs, items and road triggers do to a runner.</summary>
public sealed class RunnerTests
{
    [Fact]
    public void SpeedComesFromTheBuffASuitablePartAndAnItemWhileItLasts() => Fresh.Run(game =>
    {
        var rig = new RaceRig(game);
        rig.Surround(new AccItemTrigger { buffAcc = new TimeLimitBuff { multi = 3, duration = 0.3f } });
        // The item works through its collider, so a step is needed before the player has it. The
        // 0.3 seconds start here, and both speed checks that follow must come before they are
        // over.
        game.Step();
        rig.Give(new ZoomBuff { multi = 0.5f, delta = 1, arrBestMatch = [Cheetah_Legs] });
        // The item lifts the pace of 10 to 13, and the unsuited player gets 13 × 0.5 + 1 = 7.5.
        Assert.Equal(7.5f, rig.Follower.forwardSpeed, 0.001f);

        rig.Player.ChangePart(Cheetah_Legs);
        // With a part from arrBestMatch the factor of 0.5 no longer applies, which leaves 13 + 1 =
        // 14. Once the item has run out it is 10 + 1 = 11.
        Assert.Equal(14, rig.Follower.forwardSpeed, 0.001f);

        game.Run(0.5f);
        Assert.Equal(11, rig.Follower.forwardSpeed, 0.001f);
        Assert.Equal(1.5f, rig.Player.Transform.Scale.X);
    });

    [Fact]
    public void ASpeedItemTouchedByTwoRunnersInOneStepBoostsOnlyOne() => Fresh.Run(game =>
    {
        var rig = new RaceRig(game);
        Vector3 between = (rig.Player.Transform.Position + rig.Rival.Transform.Position) / 2;
        // The sphere sits midway and reaches 1 unit past the centre of either runner, so both
        // touch it in the same step.
        float reach = Vector3.Distance(between, rig.Player.Transform.Position) + 1;
        RaceRig.Place(new AccItemTrigger { buffAcc = new TimeLimitBuff { multi = 3, duration = 5 } }, between)
            .Object.Add(new SphereCollider { Radius = reach });
        rig.Player.RunOff();
        rig.Rival.RunOff();
        game.Step();
        Assert.Equal(1, FrankensteinManager.inst!.Runners.Count(runner => runner.IsBoosted));
    });

    [Fact]
    public void CoinsCountOnceEachAndOnlyForThePlayersCollector() => Fresh.Run(game =>
    {
        var rig = new RaceRig(game);
        List<object?> heard = [];
        Message.AddListener(MsgType.GAME_IDLE_COLLECT, heard.Add);
        int before = IdleInfoManager.Inst.parkourCount;
        // The stranger collects coins on the same layer and with the same component as the
        // player's collector, but carries the AI tag. He stands 40 units ahead, so neither can
        // reach the other's coins.
        SceneObject stranger = new("Stranger") { Tag = nameof(QorTags.AI), Layer = RaceLayers.CoinCollector };
        stranger.Transform.Position = rig.Player.Transform.Position + new Vector3(0, 0, 40);
        stranger.Add<ItemSucker>();
        stranger.Add(new SphereCollider { Radius = 2, Layers = RaceLayers.Only(RaceLayers.Coins) });

        List<SceneObject> coins = [];
        Vector3 player = rig.Player.Transform.Position;
        // Ten coins lie on the player and one on the stranger. All eleven must be gone afterwards,
        // but only ten counted and announced.
        foreach (Vector3 place in Enumerable.Repeat(player, 10).Append(stranger.Transform.Position))
        {
            SceneObject coin = new("Coin");
            coin.Transform.Position = place;
            Coin.Furnish(coin);
            coins.Add(coin);
        }

        game.Step(2);
        Assert.Equal((10, 10), (IdleInfoManager.Inst.parkourCount - before, heard.Count));
        Assert.All(coins, coin => Assert.True(coin.IsDestroyed));
    });

    [Fact]
    public void TheRingCarriesARunnerStillAcrossAndLetsItGoWhereItLands() => Fresh.Run(game =>
    {
        var rig = new RaceRig(game);
        Transform? home = rig.Player.Transform.Parent;
        float startZ = rig.Player.Transform.Position.Z;
        // The crossing takes 1 second. The two runs below look at 0.5 seconds, with the player
        // hanging from the ring, and at 1.1, when he must be back under his old parent at full
        // pace.
        var ring = RaceRig.Place(new NeckRingTrigger
        {
            buffZoom = new ZoomBuff { multi = 1 },
            _ring = new Template("Ring", _ => { }),
            _ringTween = new TweenParameter(1),
            _ringTerminal = new SceneObject("Far side") { Transform = { Position = new Vector3(0, 0, 20) } }.Transform,
        });
        ring.OnCaptured(rig.Player);
        game.Run(0.5f);
        Assert.Single(Scenes.FindAll<RingSwing>());
        Assert.Equal((0f, false, "Holder"),
            (rig.Follower.forwardSpeed, rig.Follower.isSailing, rig.Player.Transform.Parent!.Object.Name));

        game.Run(0.6f);
        Assert.Equal(
            (10f, true, home), (rig.Follower.forwardSpeed, rig.Follower.isSailing, rig.Player.Transform.Parent));
        // The far side is at 20, so more than 15 units shows that he was carried over and not put
        // back where he was picked up.
        Assert.True(rig.Player.Transform.Position.Z - startZ > 15);
        Assert.Empty(Scenes.FindAll<RingSwing>());
    });

    /// <summary>The cliff hands a runner on after a while of its own, the cactus everyone it held as it goes.</summary>
    [Fact]
    public void HandOffTriggersPassTheirRunnersOnToTheNextTrigger() => Fresh.Run(game =>
    {
        var rig = new RaceRig(game);
        ZoomBuff climb = new() { multi = 0 }, top = new() { multi = 1 }, other = new() { multi = 0.5f };
        ZoomBuffTrigger onTop = RaceRig.Place(new ZoomBuffTrigger { buffZoom = top });
        var cliff = RaceRig.Place(new DelayJointZoomTrigger { buffZoom = climb, _durFixed = 1, _jointTrigger = onTop });
        cliff.OnCaptured(rig.Player);
        cliff.OnCaptured(rig.Rival);
        Assert.False(rig.Follower.isSailing);
        game.Run(0.6f);
        RaceRig.Place(new ZoomBuffTrigger { buffZoom = other }).OnCaptured(rig.Rival);
        // The player is captured again 0.6 seconds into his wait of 1. He must still be handed on
        // by 1.1, so the repeat does not start his wait anew.
        cliff.OnCaptured(rig.Player);
        game.Run(0.5f);
        Assert.Equal((top, other), (rig.Player.Buff, rig.Rival.Buff));
        // The rival took another buff while he waited. That does not cancel his hand-over: at 1.1
        // seconds he still has the other buff, and by 1.7 he has been passed to the top.
        game.Run(0.6f);
        Assert.Same(top, rig.Rival.Buff);

        ZoomBuff prick = new() { multi = 0 }, sand = new() { multi = 0.8f };
        var cactus = RaceRig.Place(new JointZoomBuffTrigger
        {
            buffZoom = prick,
            destoryDelay = 1,
            _jointTrigger = RaceRig.Place(new ZoomBuffTrigger { buffZoom = sand }),
        });
        cactus.OnCaptured(rig.Player);
        game.Run(0.5f);
        // The rival arrives half a second after the player, yet both are handed on by 1.1 seconds.
        // The cactus counts from its first capture, so he is held for about half as long.
        cactus.OnCaptured(rig.Rival);
        Assert.Equal((prick, prick), (rig.Player.Buff, rig.Rival.Buff));
        game.Run(0.6f);
        Assert.Equal((sand, sand), (rig.Player.Buff, rig.Rival.Buff));
    });

    [Fact]
    public void AJointBuffGivesWayToItsTailUnlessAnotherBuffComesFirst() => Fresh.Run(game =>
    {
        var rig = new RaceRig(game);
        ZoomBuff tail = new() { multi = 0 }, other = new() { multi = 0 };
        var joint = new JointZoomBuff { multi = 0, delay = 0.5f, tailBuff = tail };
        rig.Give(joint);
        // The tail is due at 0.5 seconds, so the checks at 0.4 and 0.6 lie on either side of it.
        game.Run(0.4f);
        Assert.Same(joint, rig.Player.Buff);
        game.Run(0.2f);
        Assert.Same(tail, rig.Player.Buff);

        // The joint buff is replaced at once by another. Its tail would still be due after 0.5
        // seconds, and a full second later it must not have come.
        rig.Give(joint);
        rig.Give(other);
        game.Run(1);
        Assert.Same(other, rig.Player.Buff);
    });

    [Fact]
    public void AShorterColliderFreePhaseNeverEndsALongerOne() => Fresh.Run(game =>
    {
        var rig = new RaceRig(game);
        rig.Give(new UncollidZoomBuff { multi = 0, recoverDelay = 1 });
        // The second phase would end at 0.1 seconds and the first at 1. The collider must stay off
        // at 0.9 and be on at 1.1, so the later end decides and not the later buff.
        rig.Give(new UncollidZoomBuff { multi = 0, recoverDelay = 0.1f });
        game.Run(0.9f);
        Assert.False(rig.Player.Get<Collider>()!.IsEnabled);
        game.Run(0.2f);
        Assert.True(rig.Player.Get<Collider>()!.IsEnabled);
    });

    [Fact]
    public void AnObstacleHoldsTheUnsuitedUntilASuitedRunnerBreaksIt() => Fresh.Run(game =>
    {
        var rig = new RaceRig(game);
        var held = new UncollidZoomBuff { multi = 0, recoverDelay = 9, arrBestMatch = [Elephant_Head] };
        // With a delay of -1 the wall does not go by itself, which the 2 seconds below confirm. It
        // takes a suited runner to break it.
        var wall = RaceRig.Place(new SharedAutoDestoryTrigger { buffZoom = held, destoryDelay = -1 });
        wall.Object.Add<WallDestoryer>();
        wall.OnCaptured(rig.Player);
        game.Run(2);
        Assert.False(wall.IsDestroyed);

        rig.Rival.ChangePart(Elephant_Head);
        wall.OnCaptured(rig.Rival);

        Assert.NotSame(held, rig.Rival.Buff);
        // The player's collider was due back only after 9 seconds. That it is on after about 2
        // shows that breaking the wall frees those it held.
        Assert.True(rig.Player.Get<Collider>()!.IsEnabled);
        game.Step();
        Assert.True(wall.IsDestroyed);
    });

    [Theory]
    [InlineData("hit")]
    [InlineData("slide")]
    [InlineData("pull")]
    public void AnObstacleMovesOffASecondAfterItsFirstCaptureAndThenGoes(string way) => Fresh.Run(game =>
    {
        var rig = new RaceRig(game);
        var place = new Vector3(0, 0, 50);
        var obstacle = RaceRig.Place(new AutoDestoryTrigger { buffZoom = new ZoomBuff { multi = 0 } }, place);
        obstacle.Object.Add<RigidBody>();
        // The type argument gives the switch a common type, since its arms build three unrelated
        // components. The last arm serves "pull".
        obstacle.Object.Add<Component>(way switch
        {
            "hit" => new HitDestoryer { delayDestory = 0.33f, foceHit = 10 },
            "slide" => new Move2Destoryer { deltaPos = Vector3.Right * 5 },
            _ => new Move2TgtDestoryer { tlTgt = rig.Rival.Transform },
        });
        obstacle.OnCaptured(rig.Player);
        game.Run(0.9f);
        // The obstacle moves off 1 second after its first capture. If this second one at 0.9
        // started the wait again, it would still be in place at 1.2 and not gone at 1.5.
        obstacle.OnCaptured(rig.Rival);
        Assert.Equal(place, obstacle.Transform.Position);

        game.Run(0.3f);
        Assert.True(Vector3.Distance(place, obstacle.Transform.Position) > 1);
        game.Run(0.3f);
        Assert.True(obstacle.IsDestroyed);
    });

    [Fact]
    public void OnlyTheUnsuitedFallAndTheFollowCameraStaysBehind() => Fresh.Run(game =>
    {
        var rig = new RaceRig(game);
        CamFollower camera =
            RaceRig.Place(new CamFollower { player = rig.Player.Transform, offsetStandPos = Vector3.Up });
        var hole = RaceRig.Place(
            new FallZoomBuffTrigger { buffZoom = new ZoomBuff { multi = 0, arrBestMatch = [Eagle_Wings] } });
        rig.Rival.ChangePart(Eagle_Wings);
        hole.OnCaptured(rig.Player);
        hole.OnCaptured(rig.Rival);
        game.Run(1);

        // One second of free fall is 0.5 × 9.8 × 1² = 4.9 units. The tolerance allows for the fall
        // being worked out in steps.
        Assert.Equal(-4.9f, rig.Player.Transform.Position.Y, 0.2f);
        Assert.Equal(0, rig.Rival.Transform.Position.Y, 0.01f);
        // The camera stands 1 unit above where the player stood and has not gone down with him.
        Assert.Equal(Vector3.Up, camera.Transform.Position);
    });

    [Fact]
    public void ALaterChangeOfHeightOverrulesOneStillUnderWay() => Fresh.Run(game =>
    {
        var rig = new RaceRig(game);
        var still = new ZoomBuff { multi = 0 };
        RaceRig.Place(new TweenPosZoomTrigger { buffZoom = still, offsetY = 3, _durFixed = 1 }).OnCaptured(rig.Player);
        game.Run(0.3f);
        // The first change would end at height 3 after 1 second. This one starts at 0.3 and the
        // check comes at 1.3, so any rest of the first would show.
        RaceRig.Place(new TweenPosZoomTrigger { buffZoom = still, isResetOffY = true }).OnCaptured(rig.Player);
        game.Run(1);
        Assert.Equal(0, rig.Follower.offsetY);
    });

    [Fact]
    public void HalfAWindowsDragCrossesTheRoadButOnlyOnceTheRaceIsOn() => Fresh.Run(game =>
    {
        var rig = new RaceRig(game);
        rig.Give(new ZoomBuff { multi = 0.1f });
        Vector2 screen = Device.Current.ScreenSize;
        game.Press(screen / 2);
        HHandleCompass.locked = true;
        game.MoveTo(screen with { Y = screen.Y / 2 }, 0.1f);
        // The pointer has gone half a window to the right, but while the compass is locked this
        // must not move the player.
        Assert.Equal(0, rig.Follower.offLocalPos);

        HHandleCompass.locked = false;
        game.MoveTo(screen * new Vector2(0.2f, 0.5f), 0.1f);
        Assert.Equal(-rig.Follower._moveThreshold, rig.Follower.offLocalPos);
        // Half a window is worth the whole road, two thresholds. The drag before it was 0.8 of a
        // window, or 3.2 thresholds, and was cut off at the left edge. If the surplus were
        // remembered, this drag would end at -1.2 thresholds instead of 1.
        game.MoveTo(screen * new Vector2(0.7f, 0.5f), 0.1f);
        Assert.Equal(rig.Follower._moveThreshold, rig.Follower.offLocalPos, 0.01f);
    });

    [Fact]
    public void ARivalsBodyMakesRoomForThePlayersWhileItsColliderKeepsToItsLine() => Fresh.Run(game =>
    {
        var rig = new RaceRig(game);
        PathVoyager rival = rig.Rival.Object.Require<PathVoyager>();
        var walk = new ZoomBuff { multi = 0.3f };
        rig.Give(walk);
        // Both get the same buff, so that they stay level for the whole second and the body has a
        // reason to keep aside.
        RaceRig.Place(new ZoomBuffTrigger { buffZoom = walk }).OnCaptured(rig.Rival);
        (rival.offLocalPos, rival._distanceFromBegin) =
            (rig.Follower.offLocalPos + 0.2f, rig.Follower._distanceFromBegin);
        game.Run(1);

        float Across(Transform of) => Vector3.Dot(of.Position - rig.Player.Transform.Position, rival.playerRight);
        Transform body = rival.Transform.Find("Creature")!;
        Assert.Equal(rig.Follower.offLocalPos + 0.2f, rival.offLocalPos);
        Assert.Equal(0.2f, Across(rival.Transform), 0.01f);
        // The body may step to either side, so only the size of the gap counts. The rival's own
        // transform stays 0.2 from the player's line, and the player's body does not give way at
        // all.
        Assert.InRange(MathF.Abs(Across(body)), 1.6f, 2.2f);
        Assert.Equal(0, rig.Player.Transform.Find("Creature")!.LocalPosition.X);

        // In single file the body goes back onto its line.
        rival.isSailing = false;
        game.Run(1);
        Assert.Equal(0.2f, Across(body), 0.05f);
    });

    [Fact]
    public void ARivalWhoDropsBackUnderTheCameraIsHiddenTillHeComesBack() => Fresh.Run(game =>
    {
        var rig = new RaceRig(game);
        PathVoyager rival = rig.Rival.Object.Require<PathVoyager>();
        var walk = new ZoomBuff { multi = 0.3f };
        rig.Give(walk);
        RaceRig.Place(new ZoomBuffTrigger { buffZoom = walk }).OnCaptured(rig.Rival);
        var lens = rig.Rival.Object.Require<LensClearance>();
        List<MeshRenderer> looks = rig.Rival.Object.GetAllInChildren<MeshRenderer>();

        // A negative figure puts the rival ahead, so he is 7 behind, 3 in front and 7 behind
        // again. The third round shows that hiding works a second time.
        foreach ((float behind, bool isHidden) in new[] { (7f, true), (-3f, false), (7f, true) })
        {
            rival._distanceFromBegin = rig.Follower._distanceFromBegin - behind;
            game.Run(0.5f);
            Assert.Equal(isHidden, lens.IsHidden);
            Assert.All(looks, look => Assert.Equal(!isHidden, look.IsEnabled));
        }

        // He races on all the same.
        Assert.True(rival.isSailing);
    });

    [Fact]
    public void ThePlayersArrowRisesClearOfTheHatOfARivalLevelWithHimAndSettlesWhenHeDrawsAway() => Fresh.Run(game =>
    {
        var rig = new RaceRig(game);
        PathVoyager rival = rig.Rival.Object.Require<PathVoyager>();
        var walk = new ZoomBuff { multi = 0.3f };
        rig.Give(walk);
        RaceRig.Place(new ZoomBuffTrigger { buffZoom = walk }).OnCaptured(rig.Rival);
        // Kept on his line, so that his body does not step aside to make room for the player's.
        rival.isSailing = false;
        Transform arrow = rig.Player.Transform.Find("Marker")!;
        game.Run(0.5f);
        // Heights are taken from the player's own position, and this one is the arrow at rest
        // before the rival is drawn level.
        float alone = arrow.Position.Y - rig.Player.Transform.Position.Y;

        // At 0.7 and 0.5 units the rival's hat is in the way, at 1.8 it is not. The middle round
        // must find the arrow lowered again after the first has raised it.
        foreach ((float beside, bool rises) in new[] { (0.7f, true), (1.8f, false), (0.5f, true) })
        {
            // Each round puts the rival level with the player afresh, so that only the sideways
            // gap differs between them.
            rival._distanceFromBegin = rig.Follower._distanceFromBegin;
            rival.offLocalPos = rig.Follower.offLocalPos + beside;
            game.Run(0.5f);
            float height = arrow.Position.Y - rig.Player.Transform.Position.Y;
            Assert.Equal(rises, height > alone + 0.2f);

            // However far it rises, it stays over the player's own head.
            Assert.Equal(rig.Player.Transform.Position.X, arrow.Position.X, 0.3f);
        }
    });
}
