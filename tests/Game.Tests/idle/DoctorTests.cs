/*
 * Checks the doctor himself: how he walks under the stick, what his buffs do, and how the stack,
 * the sign and his head look from the camera. The tests lay out a map, boot, and then act on
 * Doctor.inst or send messages as the game would. The view tests work in projected rectangles and
 * not in world distances, since what matters is whether one thing covers another for the player.
 * They turn him step by step and let half a second pass after each turn, so that what follows him
 * can settle.
 */
using System.Text.Json.Nodes;
using GlintDash.Content.Idle;
using GlintDash.Services;

namespace GlintDash.Tests;

public sealed class DoctorTests
{
    private static readonly Vector2 Thumb = new(270, 500);

    /// <summary>
    /// Looked up anew at each reading, so it follows the doctor as he moves.
    /// </summary>
    private static Vector3 Position => Doctor.inst.Transform.Position;

    [Fact]
    public void ASlightPushWalksAtFullSpeedAndAPauseLetsGoOfTheStick() => Fresh.Run(game =>
    {
        RecipeSetUp.NewMap();
        game.Boot();
        game.Press(Thumb);
        // A push of only 12 pixels; the stick must not scale the speed with it.
        game.MoveTo(Thumb + new Vector2(12, 0));
        // Gets him up to speed before the measuring starts, as the expected distance allows for no
        // start from rest.
        game.Run(0.3f);
        Vector3 before = Position;
        game.Run(0.5f);
        // Half a second at full speed covers half the speed's value; only X counts, because the
        // push went to the right.
        Assert.Equal(Economy.WalkSpeed[^1].Value / 2, Position.X - before.X, 0.05f);
        Assert.NotNull(UIRoot.Current.FindShown("imgKnob"));

        // Paused and resumed without a frame in between and with the thumb still down. He must
        // stand still afterwards and the knob be gone, so the old press no longer steers him.
        Message.Send(MsgType.GAME_IDLE_PAUSE, true);
        Message.Send(MsgType.GAME_IDLE_PAUSE, false);
        before = Position;
        game.Run(0.5f);
        Assert.Equal(before, Position);
        Assert.Null(UIRoot.Current.FindShown("imgKnob"));
    });

    /// <summary>Acts are reported by fives, and a large sum of money by the last five it reached.</summary>
    [Fact]
    public void ThePlayersTotalsAreReportedInBatchesAndAllAtOnceWhenTheVisitEnds()
    {
        using var data = new TempFolder();
        Fresh.Run(data, game =>
        {
            Preferences.SetInt(PrefsDef.CUR_LV, 2);
            game.Boot();
            game.Run(1);
            PlayerBehaviour totals = PlayerBehaviour.inst!;
            // Eleven single genes make reports at 5 and at 10; the eleventh stays open until the
            // visit ends.
            for (int gene = 0; gene < 11; gene++)
            {
                totals.NotesBehaviour(dnaGetTotal: 1);
            }

            totals.NotesBehaviour(moneyTotal: 4);
            // Takes the sum from 4 to 11 and so past both 5 and 10 in one go, which must give one
            // report for the second five and none for the first.
            totals.NotesBehaviour(moneyTotal: 7);
            totals.NotesBehaviour(moneySpend: 5);
            // Switching it off ends the visit and reports the totals; switched on again, it counts
            // from zero.
            totals.IsEnabled = false;
            totals.IsEnabled = true;
            totals.NotesBehaviour(dnaGetTotal: 5);
            AnalyticsJournal.Current.Flush();
        });

        // Keeps the records of acts and of totals and drops the first parameter of each, so a line
        // such as "4 2" is the act's number followed by the count of fives.
        string[] heard =
        [
            .. File.ReadLines(Path.Combine(data.Platform.DataFolder!, AnalyticsJournal.FileName))
                .Select(line => JsonNode.Parse(line)!["parameters"]!)
                .Where(parameters => parameters["act_name"] is not null || parameters["dna_total"] is not null)
                .Select(parameters => string.Join(' ', parameters.AsObject().Skip(1).Select(each => each.Value))),
        ];
        // Genes at 5 and 10, money at 10, spending at 5, then the totals of the first visit. The
        // last two come from the second visit: its five genes as a first batch, and its totals as
        // it closes.
        Assert.Equal(["0 1", "0 2", "4 2", "5 1", "11 0 11 5", "0 1", "5 0 0 0"], heard);
    }

    [Fact]
    public void ABuffReplacesTheRunningOneOfItsKindAndTheSpeedsReturnAtItsEnd() => Fresh.Run(game =>
    {
        RecipeSetUp.NewMap();
        game.Boot();
        Doctor doctor = Doctor.inst;
        (float, float) Speeds() => (doctor._moveController.moveSpeedCft, IdleGameCfg.Inst.produceSpeed);
        // The second buff starts at 3 seconds, one second before the first would end. At 6 seconds
        // the speeds must still be 1.5: an old timer left running would have reset them at 4, and
        // stacked buffs would give 2.25.
        for (int buff = 0; buff < 2; buff++)
        {
            doctor.SetMoveSpeedBuff(new AdGainBuff(Pickups.WalkFaster, 4, SaveKeyDef.Buff_MoveSpeed));
            doctor.SetProduceSpeedBuff(new AdGainBuff(Pickups.WorkFaster, 4, SaveKeyDef.Buff_ProduceSpeed));
            game.Run(3);
            Assert.Equal((1.5f, 1.5f), Speeds());
        }

        // The second buff ends at 7 seconds, and this reaches 7.1.
        game.Run(1.1f);
        Assert.Equal((1, 1), Speeds());
    });

    [Fact]
    public void TheMoneyDeskCountsDoubleWhileTheBuffRunsAndHandsOverEverythingAtOnce() => Fresh.Run(game =>
    {
        RecipeSetUp.NewMap();
        // Stored before the boot, as the desk takes its money from the save when it is built.
        SaveFile.Main.Set(SaveKeyDef.CollectDesk, 100_000);
        game.Boot();
        MoneyCollectDesk desk = Scenes.Find<MoneyCollectDesk>()!;
        Message.Send(MsgType.GAME_IDLE_BUFF_DOUBLECOINS, 2f);
        desk.Payment(500, Doctor.inst.Transform);
        // Outlasts the two seconds of the buff, so the first 500 count as 1000 and the second as
        // 500; with the 100000 already there that makes 101500.
        game.Run(2.1f);
        desk.Payment(500, Doctor.inst.Transform);

        Doctor.inst.Transform.Position = desk.Transform.Position;
        game.Run(2);

        Assert.Equal((101_500, 0),
            (IdleInfoManager.Inst.GetKnapsack(StuffType.Money), SaveFile.Main.Get<int>(SaveKeyDef.CollectDesk)));
        // The piles on the desk must be gone as well, and not only the number.
        Assert.DoesNotContain(Scenes.FindAll<Renderer>(), piece => piece.Object.Name is "Coins" or "Bullion");
    });

    [Fact]
    public void AFullStackStandsClearOfHisHeadFromTheCameraWhicheverWayHeTurns() => Fresh.Run(game =>
    {
        RecipeSetUp.NewMap();
        game.Boot();
        Doctor doctor = Doctor.inst;
        Goods.Box.Stock(doctor._storage, 30);
        // Gathered once, since the same goods stay in his hands through all turns and only their
        // places change.
        List<Transform> held = [.. doctor.Object.GetAllInChildren<Product>().Select(product => product.Transform)];

        // Turning one way and then back the other, so that the stack changes sides on the way.
        foreach (float yaw in new float[] { 0, 60, 120, 150, 180, 210, 240, 300, 360, 300, 240, 180, 120, 60 })
        {
            doctor.Transform.Rotation = Quaternion.FromAngles(0, yaw, 0);
            game.Run(0.5f);
            Matrix4x4 view = Camera.Main!.View;
            Vector3 feet = doctor.Transform.Position;
            // His head as the camera sees it, from shoulders to crown, along with its depth to
            // compare the goods with.
            Rect head = StackVeil.Seen(view, feet + Vector3.Up * StackVeil.Shoulders, feet + Vector3.Up * StackVeil.Crown,
                StackVeil.HalfWidth, out float depth);
            // Only goods nearer to the camera than the head can hide it; those behind may overlap
            // it.
            Assert.DoesNotContain(held, piece =>
            {
                Rect seen = StackVeil.Seen(view, piece.Position, piece.Position + Vector3.Up * Goods.Layer, 0.24f,
                    out float nearness);
                return nearness < depth && !seen.Intersect(head).IsEmpty;
            });
        }
    });

    /// <summary>A short stack stands beside his head, and a tall one over it, from where the camera sees them.</summary>
    [Fact]
    public void HisFullSignStandsClearOfHisStackAndHisHeadWhicheverWayHeTurns() => Fresh.Run(game =>
    {
        RecipeSetUp.NewMap();
        game.Boot();
        Doctor doctor = Doctor.inst;
        Camera camera = Camera.Main!;
        InFrame sign = doctor._maxTip!.Require<InFrame>();
        // The screen rectangle of an upright thing: its foot and top are projected, and the half
        // width is measured at the foot and added on both sides. Min and Max keep the rectangle
        // valid whichever way the screen's Y runs.
        Rect Seen(Vector3 bottom, float height, float halfWidth)
        {
            Vector2 low = camera.WorldToScreen(bottom).AsVector2();
            Vector2 high = camera.WorldToScreen(bottom + Vector3.Up * height).AsVector2();
            var side = new Vector2(Math.Abs(camera.WorldToScreen(bottom + Vector3.Right * halfWidth).X - low.X), 0);
            return Rect.Between(Vector2.Min(low, high) - side, Vector2.Max(low, high) + side);
        }

        foreach (int load in new[] { 4, 30 })
        {
            // The limit is set to the load itself, so that he counts as full and shows the sign
            // with four goods as well as with thirty.
            doctor._porter.SetMaxDepositCount(load);
            // The goods of the first pass stay in his hands, so the second adds only the missing
            // 26.
            Goods.Box.Stock(doctor._storage, load - doctor._storage.productCount);
            List<Transform> held = [.. doctor.Object.GetAllInChildren<Product>().Select(product => product.Transform)];
            for (float yaw = 0; yaw < 360; yaw += 45)
            {
                doctor.Transform.Rotation = Quaternion.FromAngles(0, yaw, 0);
                game.Run(0.5f);
                Vector3 feet = doctor.Transform.Position;
                Rect head = Seen(feet + Vector3.Up * StackVeil.Shoulders, StackVeil.Crown - StackVeil.Shoulders,
                    StackVeil.HalfWidth);
                // A hidden sign would pass the overlap checks below without being tested.
                Assert.True(doctor._maxTip.IsActive);
                Assert.True(sign.Seen.Intersect(head).IsEmpty, $"over his head at {load} goods, facing {yaw}");
                Assert.DoesNotContain(held,
                    piece => !sign.Seen.Intersect(Seen(piece.Position, Goods.Layer, 0.24f)).IsEmpty);
            }
        }
    });

    [Fact]
    public void GoodsBetweenTheCameraAndHisHeadTurnGlassyAndSolidAgainOnceTheyAreOutOfTheWay() => Fresh.Run(game =>
    {
        RecipeSetUp.NewMap();
        game.Boot();
        Doctor doctor = Doctor.inst;
        Goods.Box.Stock(doctor._storage, 30);
        List<MeshRenderer> held = [.. doctor.Object.GetAllInChildren<Product>().Select(
            product => product.Object.Require<MeshRenderer>())];
        // Either sign is enough: a piece counts as solid only when it is fully opaque and back on
        // the default material.
        bool IsVeiled(MeshRenderer piece) => piece.Tint.A < 1 || piece.Material != Material.Default;
        int Veiled() => held.Count(IsVeiled);
        void Face(float yaw)
        {
            doctor.Transform.Rotation = Quaternion.FromAngles(0, yaw, 0);
            game.Run(0.5f);
        }

        // He holds the stack out of the way himself; held straight out in front while he faces the camera, it
        // shows him through its middle, and still stands in his hands and over him.
        StackHold hold = doctor.Object.GetInChildren<StackHold>()!;
        // Switched off, or it would swing the stack out of the way again and leave nothing to
        // veil.
        hold.IsEnabled = false;
        hold.Transform.LocalPosition = Vector3.Forward * 0.8f;
        hold.Transform.LocalRotation = Quaternion.FromAngles(0, 180, 0);
        Face(180);
        // Some goods must be veiled, but at least eight must stay solid, so that he is still seen
        // to carry a stack.
        Assert.InRange(Veiled(), 4, held.Count - 8);
        // The veil is kept to the height of his upper body and head; goods lower or higher up do
        // not hide him and stay solid.
        Assert.DoesNotContain(held, piece => IsVeiled(piece) && piece.Transform.Position.Y is < 1.3f or > 3.8f);
        Face(0);
        Assert.Equal(0, Veiled());

        Face(180);
        // Hands the boxes out until Withdraw gives null. A piece that leaves his hands while it is
        // veiled has to become solid again, although it is no longer part of his stack.
        while (doctor._storage.Withdraw([ProductType.PRO_BOX]) is { } product)
        {
            product.Transform.SetParent(null);
        }

        // Far shorter than the half second given to a turn, so goods that have left him must turn
        // solid almost at once.
        game.Run(0.05f);
        Assert.Equal(0, Veiled());
    });
}
