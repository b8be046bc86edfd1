/*
 * Checks how worn parts, animations, hats and scenery behave in a headless game. Most tests get a
 * body from DressingRoom.Creature, put parts on with Wear, let time pass with Run or Step, and
 * then compare the shown parts, bone positions or animator state. How much time passes matters:
 * some checks read a value before the next step, others only after the pose has had time to
 * settle. The triangle budget is worked out from the catalogs alone, without a game.
 */
using GlintDash.Content.Creature;
using static GlintDash.Creature.MergePartName;

namespace GlintDash.Tests;

public sealed class CreatureRigTests
{
    [Fact]
    public void APartReplacesItsOwnKindOrItsRivalForTheBackAndIsKeptForLater() => Fresh.Run(game =>
    {
        PuppetFrankCombiner body = game.Creature();
        // Cheetah_Legs push out Rabbit_Legs, and Turtle_Shell pushes out Eagle_Wings because both
        // sit on the back. The tail has no rival and stays. MAX is no part and must change
        // nothing.
        body.Wear(Rabbit_Legs, Eagle_Wings, Crocodile_Tail, Cheetah_Legs, Turtle_Shell, MAX);

        Assert.Equal([Cheetah_Legs, Crocodile_Tail, Human_Arms, Human_Body, Human_Head, Turtle_Shell], body.Shown());
        Assert.True(body.HasBestMatch([Shark_Fin, Cheetah_Legs]));
        // Parts that were replaced no longer count as worn, and null gives false instead of an
        // exception.
        Assert.False(body.HasBestMatch([Rabbit_Legs, Eagle_Wings]) || body.HasBestMatch(null));

        // Replaced parts stay among the children, so wearing Rabbit_Legs again must bring back the
        // old object. A second copy would raise the child count.
        int objects = body.Transform.ChildCount;
        body.Wear(Rabbit_Legs);
        Assert.Equal(objects, body.Transform.ChildCount);

        body.Reset2Human();
        Assert.Equal([Human_Arms, Human_Body, Human_Head, Human_Legs], body.Shown());
    });

    [Fact]
    public void NewLegsChangeTheLeadInMidStrideAndEveryPartAndTheHatFollowIt() => Fresh.Run(game =>
    {
        FrankSkinModel.inst.WareHat(FrankHat.Viking);
        PuppetFrankCombiner body = game.Creature();
        Animator animator = body.Object.Require<Animator>();
        // With a scale of 1, a mix-up of local and world lengths would go unnoticed.
        body.Transform.LocalScale = new Vector3(1.5f);
        body.ChangeAnm(BodyAnmType.JUMP);
        game.Run(0.3f);

        // The second round returns to human legs, so the lead is changed in both directions.
        foreach (var (legs, lead) in new[] { (Rabbit_Legs, "AnimalLead"), (Human_Legs, "HumanLead") })
        {
            // The phase is read just before the change and compared before any step runs, so a
            // clip that restarted from its beginning would be caught.
            float phase = animator.Phase;
            body.Wear(Giraffe_Head, legs);
            Assert.Equal(("JUMP", phase, lead), (animator.State, animator.Phase, animator.Avatar!.RootName));

            game.Step(3);
            Transform skeleton = body.Transform.Find(lead)!;
            // A part's own bones, such as the giraffe's neck, hang from the lead's and are turned by the part alone.
            foreach (Transform bone in body.Object.GetAllInChildren<SkinnedMeshRenderer>().SelectMany(r => r.Bones))
            {
                if (skeleton.Walk2Find(bone.Name) is { } leadBone)
                {
                    AssertAt(leadBone, bone);
                }
            }

            AssertAt(body.Part(Giraffe_Head).Walk2Find(HatJoint.HAT_NAME)!, body.Transform.Find("Viking")!);
        }

        static void AssertAt(Transform lead, Transform follower) =>
            Assert.InRange(Vector3.Distance(lead.Position, follower.Position), 0, 1e-4f);
    });

    [Fact]
    public void EveryMovementPlaysAClipOfItsOwnAndOnlyShownPartsHearOfIt() => Fresh.Run(game =>
    {
        PuppetFrankCombiner body = game.Creature();
        Animator animator = body.Object.Require<Animator>();
        body.Wear(Eagle_Wings);
        body.ChangeAnm(BodyAnmType.FLY);
        body.Wear(Shark_Fin);
        BodyAnmType[] movements = [.. Enum.GetValues<BodyAnmType>().Except([BodyAnmType.NONE, BodyAnmType.MAX])];
        foreach (BodyAnmType movement in movements)
        {
            body.ChangeAnm(movement);
            game.Step();
            Assert.Equal(movement.ToString(), animator.State);
            Assert.Equal(movement != BodyAnmType.IDLE, animator.Flag("isRunning"));
        }

        // Counting distinct clips catches two movements that share one.
        Assert.Equal(movements.Length, animator.Controller!.States.Values.Distinct().Count());
        // The wings were replaced while FLY was on. Their flag is still set because a hidden part
        // is not told of the later movements, while the shown fin has followed them and is no
        // longer swimming at the end.
        Assert.True(body.RendererOf(Eagle_Wings).Object.Require<Animator>().Flag("isFlying"));
        Assert.False(body.RendererOf(Shark_Fin).Object.Require<Animator>().Flag("isSwimming"));
    });

    [Fact]
    public void AGiraffeHangingByItsHandsBowsItsHeadUnderThemAndRaisesItAgainToRun() => Fresh.Run(game =>
    {
        PuppetFrankCombiner body = game.Creature();
        body.Wear(Giraffe_Head);
        Transform crown = body.Part(Giraffe_Head).Walk2Find(HatJoint.HAT_NAME)!;
        Transform lead = body.Transform.Find("HumanLead")!;
        Transform[] hands = [lead.Walk2Find("Hand.R")!, lead.Walk2Find("Hand.L")!];
        foreach (var (movement, bowed) in new[]
            { (BodyAnmType.HANG, true), (BodyAnmType.RUN, false), (BodyAnmType.SHIMMY, true) })
        {
            body.ChangeAnm(movement);
            game.Run(1);
            // The higher hand is taken as the grip, and the head counts as bowed only when the
            // crown is more than 0.1 below it. RUN stands between two hanging movements to show
            // that the head comes up and can bow again.
            float grip = MathF.Max(hands[0].Position.Y, hands[1].Position.Y);
            // The movement is in both tuples only so that a failure names it.
            Assert.Equal((movement, bowed), (movement, crown.Position.Y < grip - 0.1f));
        }
    });

    [Fact]
    public void TheHeaviestMixWithTheHeaviestHatStaysWithinTheTriangleBudget()
    {
        // Wings and ATTACHED parts share the back, so they form one slot and only the heavier
        // counts. If the heaviest wings had 900 triangles and the heaviest shell 700, the slot
        // would add 900, not 1600.
        int parts = PartCatalog.All
            .GroupBy(part => part.Type == MergePartType.WINGS ? MergePartType.ATTACHED : part.Type)
            .Sum(slot => slot.Max(part => part.Mesh.TriangleCount));

        Assert.InRange(parts + HatCatalog.Models.Values.Max(hat => hat().TriangleCount), 1, 6000);
    }

    [Fact]
    public void TheShowcaseTurnsPutsThePartOnAndThenDancesFacingFrontUnlessItShowsTheFin() => Fresh.Run(game =>
    {
        foreach ((MergePartName part, int yaw) in new[] { (Eagle_Wings, 0), (Shark_Fin, 115) })
        {
            PuppetFrankCombiner body = game.Creature(CreatureTemplates.Showcase);
            FrankPartShow show = body.Object.GetInParents<FrankPartShow>()!;
            show.ShowNewPart(part, 0);
            // The checks at 0.55 and 0.65 seconds enclose the moment the part goes on, which must
            // fall while the figure is turned away from the front.
            game.Run(0.55f);
            Assert.DoesNotContain(part, body.Shown());

            game.Run(0.1f);
            Assert.Contains(part, body.Shown());
            Assert.InRange(show.Transform.Angles.Y, 100, 150);

            game.Run(0.9f);
            // After 1.55 seconds the turn is over: the wings are shown from the front at 0
            // degrees, the fin from the side at 115.
            Assert.Equal(yaw, show.Transform.Angles.Y, 0.1f);
            // Entry 3 holds the dance for the fin, entry 2 the one for the wings.
            Assert.Same(show._arrAllDatas[part == Shark_Fin ? 3 : 2].controller, show._anmDance!.Controller);
        }
    });

    [Fact]
    public void DecorTweensRunBetweenTheirOffsetsOrTheFullWayRound() => Fresh.Run(game =>
    {
        Transform lift = Decor(PRSAutoTweener.Position, -Vector3.UnitY, 3 * Vector3.UnitY);
        Transform mill = Decor(PRSAutoTweener.Rotation, default, 360 * Vector3.UnitY);
        Transform still = Decor(2, Vector3.One, Vector3.One);
        // A tween takes one second and then starts over, so 1.25 seconds is a quarter of the
        // second round. The lift's offset is -1 + 4 × 0.25 = 0, which gives height 10, and the
        // mill stands at 360 × 0.25 = 90 degrees. The tolerances allow for about 0.02 seconds of
        // difference in time.
        game.Run(1.25f);

        Assert.Equal(10, lift.Position.Y, 0.1f);
        Assert.Equal(90, mill.Angles.Y, 7f);
        // Kind 2 must leave the position alone: the offset of one is not added.
        Assert.Equal(new Vector3(0, 10, 0), still.Position);

        static Transform Decor(int kind, Vector3 from, Vector3 to) => new SceneObject("Scenery")
            .Child("Decor", new Vector3(0, 10, 0))
            .Add(new PRSAutoTweener { _typePRS = kind, _from = from, _to = to, _durMove = 1 }).Transform;
    });
}
