/*
 * Checks how items travel on conveyor belts, queue, cross from one line to the next and come back
 * after a restart. The helpers build a belt from point objects one unit apart, and an item lies on
 * a point by being its child. Load therefore reads a belt as a row of child counts: 011000 means
 * items on the second and third of six points. Belts move their items in the game loop, so time
 * has to run between a change and a check.
 */
namespace GlintDash.Tests;

public sealed class BeltTests
{
    /// <summary>
    /// The collider is created while the LayItem is being filled, so each box refers to a collider
    /// of its own.
    /// </summary>
    private static readonly Template Box = new("Box", box =>
        box.Add(new LayItem { stuffType = StuffType.Box, collider = box.Add<BoxCollider>() }));

    [Fact]
    public void Items_queue_at_the_last_point_in_use_and_a_lost_one_does_not_stop_the_belt() => Fresh.Run(game =>
    {
        BaseConveyorBelt belt = Belt(new BaseConveyorBelt(), Line(), points: 6, inUse: 3);
        List<Transform> boxes = Boxes(3);
        Assert.Equal(3, belt.SetInitAdd(boxes));
        boxes[0].Object.DestroyNow();
        game.Run(2);
        // Only points 0 to 2 are in use, so the two boxes left must stop at 1 and 2, whatever
        // became of the first.
        Assert.Equal("011000", Load(belt.lstPoint));

        belt.SetPointLenthAdd(6);
        // A smaller number must not take back the six points already opened; the boxes still reach
        // the last two.
        belt.SetPointLenthAdd(2);
        game.Step(3);
        // After three steps the leading box is still on its way to point 3, and a box in motion
        // cannot be taken.
        Assert.Null(belt.RemoveProp(3));
        game.Run(2);
        Assert.Equal("000011", Load(belt.lstPoint));
        Assert.Same(boxes[2], belt.RemoveProp(5));
    });

    [Theory]
    [InlineData(5, "11110")]
    [InlineData(2, "11000")]
    public void A_batch_is_set_down_only_on_points_that_lead_somewhere(int inUse, string load) => Fresh.Run(game =>
    {
        // With all five points in use the last one has no successor and stays empty, which gives
        // 11110. With two in use, the second still has a point after it and takes a box. Boxes
        // beyond that are not set down.
        BaseConveyorBelt belt = Belt(new BaseConveyorBelt(), Line(), points: 5, inUse);
        belt.SetInitAdd(Boxes(6));
        Assert.Equal(load, Load(belt.lstPoint));
    });

    [Fact]
    public void A_lines_end_lays_items_out_until_the_next_line_opens_and_then_sends_all_of_them_on() =>
        Fresh.Run(game =>
        {
            SceneObject line = Line();
            BaseConveyorBelt incoming = Belt(new BaseConveyorBelt(), line, points: 7, inUse: 7);
            BaseConveyorBelt onward = Belt(new BaseConveyorBelt(), line, points: 8, inUse: 2);
            DischangeProp end = line.Add(new DischangeProp
            {
                id = RecordKey.Machine_BallToJuice_1,
                _dischangePointIndex = 6,
                _obtainBelt = incoming,
                _deliverBelt = onward,
                _lstTransf = Points(line.Child("Tray"), 4),
                _moveTween = new TweenParameter(0.2f),
                _model = line.Child("Model"),
            });
            incoming.SetInitAdd(Boxes(6));
            game.Run(5);
            // Six boxes came in: four fill the tray and the other two wait on the last points of
            // the incoming belt.
            Assert.Equal(("1111", "0000011"), (Load(end._lstTransf), Load(incoming.lstPoint)));
            // Only boxes laid out on the tray have their collider on; those on a belt have it off.
            Assert.Equal(4, line.GetAllInChildren<LayItem>().Count(item => item.collider.IsEnabled));

            MachineRecords.Of(end.id).isUnlock = true;
            game.Run(1);
            // With two onward points in use, six boxes cannot all leave, so the model still shows.
            // Once eight are open, the boxes fill the last six points, and only then is the model
            // hidden.
            Assert.True(end._model!.IsActive);
            onward.SetPointLenthAdd(8);
            game.Run(5);
            Assert.Equal(("00111111", false), (Load(onward.lstPoint), end._model.IsActive));
            Assert.DoesNotContain(line.GetAllInChildren<LayItem>(), item => item.collider.IsEnabled);
        });

    [Fact]
    public void Items_come_back_on_their_own_belt_when_a_hidden_station_has_appeared_since()
    {
        using var data = new TempFolder();
        Fresh.Run(data, game =>
        {
            (_, CombineConveyorBelt wayOut) = SavedLine(isSecondShown: false);
            game.Step();
            // With the flow stopped, the box stays on the way out and is saved there instead of
            // moving to the main belt.
            wayOut.isFlow = false;
            wayOut.AddProp(Boxes(1)[0]);
            game.Step();
        });
        Fresh.Run(data, game =>
        {
            (TransferSave save, CombineConveyorBelt wayOut) = SavedLine(isSecondShown: true);
            game.Step();
            // The second game has one more active belt. If boxes were assigned by counting active
            // belts, this one could come back on the wrong belt; it must be on the way out and be
            // counted once.
            Assert.Equal((1, 1), (wayOut.lstProps.Count, save.record.haveCount));
            game.Run(3);
            // Once time runs, the box leaves the way out and stops at the end of the main belt.
            Assert.Equal("001", Load(wayOut.mainConveyorBelt.lstPoint));
            Assert.Equal("Box", string.Concat(save.record.dicRecord.Values));
        });
    }

    private static (TransferSave, CombineConveyorBelt) SavedLine(bool isSecondShown)
    {
        SceneObject line = Line();
        BaseConveyorBelt main = Belt(new BaseConveyorBelt(), line, points: 3, inUse: 3);
        CombineConveyorBelt wayOut =
            Belt(new CombineConveyorBelt { mainConveyorBelt = main }, line, points: 2, inUse: 2);
        Belt(new BypassConveyorBelt { mainConveyorBelt = main, bypassIndex = 9 }, line, 2, 2).Object.IsActive =
            isSecondShown;
        return (line.Add(new TransferSave { _lstConveyorBlet = [line], _lstStuffPref = [Box] }), wayOut);
    }

    private static SceneObject Line() => new SceneObject("Line").Add<IdleGameCfg>().Object;

    private static T Belt<T>(T belt, SceneObject line, int points, int inUse)
        where T : BaseConveyorBelt
    {
        SceneObject holder = line.Child("Belt");
        (belt.lstPoint, belt.pointLenth) = (Points(holder, points), inUse);
        (belt.conveyorSpeed, belt.distanceThershold) = (4, 0.05f);
        // The points and speed are set before the belt is added, so the component has them from
        // the start.
        return holder.Add(belt);
    }

    private static List<Transform> Points(SceneObject holder, int count) =>
        [.. Enumerable.Range(0, count).Select(i => holder.Child("Point", Vector3.Forward * i).Transform)];

    private static List<Transform> Boxes(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Box.Spawn().Transform)];

    private static string Load(List<Transform> points) => string.Concat(points.Select(point => point.ChildCount));
}
