/*
 * Builds a conveyor line's scene objects and wires their components together, leaving what happens
 * afterwards to those components. The constructor lays the belts' points and the tray first, then
 * makes a station for each price, because the stations hook into both main belts. The line's
 * pieces start hidden, and each waits on the line's one stage animator for the stage that shows
 * it. Feed joins two finished lines, so both must be constructed before it is called.
 */
namespace GlintDash.Content.Idle;

/// <summary>
/// One line of the conveyor map, built to its plan: two main belts, five stations between them, and a tray.
/// </summary>
internal sealed class ConveyorLine
{
    /// <summary>
    /// The index of a main belt's last point; counting from 0, the belt has one point more than
    /// this.
    /// </summary>
    private const int LastPoint = LinePlan.Stations * LinePlan.PointsPerSection;

    private readonly LinePlan _plan;
    private readonly string _id;
    private readonly ProductSO _output;
    private readonly BaseConveyorBelt _returnBelt;
    private readonly DischangeProp _discharge;
    private readonly Animator _stage;
    /// <summary>
    /// Filled by Station in index order, so a pad's place here is its station's index.
    /// </summary>
    private readonly List<Pad> _pads = [];

    public ConveyorLine(SceneObject map, LinePlan plan, string id, ProductSO output, int[] prices)
    {
        (_plan, _id, _output) = (plan, id, output);
        Root = map.Child(id);
        _stage = Root.Add(new Animator(new AnimationGraph().State("Rest", Clip.Rest)));
        IEnumerable<float> northward = Enumerable.Range(0, LastPoint + 1)
            .Select(point => LinePlan.StartZ + point * LinePlan.SectionLength / LinePlan.PointsPerSection);
        FeedBelt = Belt(Root, new BaseConveyorBelt(), northward.Select(z => (plan.FeedX, z)));
        // Belt has just set this to the full count of points; only the feed belt is cut back to 1,
        // and the return belt keeps them all.
        FeedBelt.pointLenth = 1;
        // The same points in reverse, so point i here lies level with point LastPoint - i of the
        // feed belt, and the last one is at the south end, where the discharge takes goods off.
        _returnBelt = Belt(Root, new BaseConveyorBelt(), northward.Reverse().Select(z => (plan.ReturnX, z)));

        SceneObject end = Root.Child("End");
        SceneObject tray = end.Child("Output");
        TraySlots = tray.Tray(plan.Tray, GoodsModel.ColorOf(output.type), layers: 5);
        _discharge = end.Add(new DischangeProp
        {
            _obtainBelt = _returnBelt,
            _dischangePointIndex = LastPoint,
            _lstTransf = TraySlots,
            _moveTween = new(0.18f, Ease.QuadOut),
            _model = tray,
        });
        // Shares stage 1 with the first station, so the tray appears along with it.
        Reveal(stage: 1, [end]);
        // The spread runs Station once per price, in order, before the component is added.
        Root.Add(new MachineMainConveyor { id = id, animator = _stage, _lstConveyors = [.. prices.Select(Station)] });
    }

    public SceneObject Root { get; }

    public BaseConveyorBelt FeedBelt { get; }

    public List<Transform> TraySlots { get; }

    /// <summary>
    /// Throws if the line was built with no prices.
    /// </summary>
    public Pad FirstPad => _pads[0];

    /// <summary>Sends this line's goods on to the next one, over a link, once that has a station.</summary>
    public void Feed(ConveyorLine next, Plot link)
    {
        // The link is keyed to the next line's first station, and its belt below waits for that
        // line's stage 1, not this one's.
        _discharge.id = next.StationId(0);
        _discharge._deliverBelt = next.FeedBelt;
        SceneObject belt = next.Root.Child("Link");
        BeltModel.Lay(belt, new Vector3(link.West - 0.5f, 0, link.Z), new Vector3(link.East, 0, link.Z));
        belt.Block(link);
        next.Reveal(stage: 1, [belt]);
    }

    private static T Belt<T>(SceneObject parent, T belt, IEnumerable<(float X, float Z)> points)
        where T : BaseConveyorBelt
    {
        SceneObject track = parent.Child(typeof(T).Name);
        belt.lstPoint =
            [.. points.Select(
                point => track.At("Point", new Vector3(point.X, LinePlan.BeltHeight, point.Z)).Transform)];
        (belt.pointLenth, belt.conveyorSpeed, belt.distanceThershold) = (belt.lstPoint.Count, BeltModel.Speed, 0.06f);
        return track.Add(belt);
    }

    private string StationId(int index) => $"{_id}_{index + 1}";

    private MachineConveyor Station(int price, int index)
    {
        Plot plot = _plan.Station(index);
        // With 2 points to a section and five stations, LastPoint is 10: the first station
        // branches off at feed point 2 and joins at return point 8, the last at 10 and 0.
        int branch = (index + 1) * LinePlan.PointsPerSection;
        SceneObject station = Root.At(StationId(index), plot);
        SceneObject works = station.Child("Works");
        SceneObject model = works.Child("Model");
        works.Block(_plan.Section(index));
        works.Shadow(plot);
        works.KeepWhole(plot, 1.6f);
        LayBelts(works, index);
        // Hides the works, and the belts in it, until stage index + 1; the timer, pad and sound
        // sit on the station itself, which stays active.
        Reveal(index + 1, [works], model.Transform);
        TimerTrigger timer = station.Timer(Economy.StationSeconds);
        works.Sign(1.6f, z: -0.8f).CycleBar(new TimerProgressShow { _timer = timer });
        // Must come before the initializer below, which reads this pad back by index.
        _pads.Add(Pads.Pay(station, _plan.Pad(index), StationModel.Picture(_output.type), Palette.Green));

        return station.Add(new MachineConveyor
        {
            id = StationId(index),
            _animIndex = index + 1,
            _upgradedSystem = Pads.Conveyor(station, new UpgradedConfig { unlockDeplete = price }, _pads[index], null),
            _createTimer = timer,
            _outputCreate = _output.prefabs,
            _bypassBelt = Belt(
                works, new BypassConveyorBelt { mainConveyorBelt = FeedBelt, bypassIndex = branch },
                [(plot.X - 1.25f, plot.Z), (plot.X - 0.3f, plot.Z)]),
            _combineBelt = Belt(
                works, new CombineConveyorBelt { mainConveyorBelt = _returnBelt, combineIndex = LastPoint - branch },
                [(plot.X + 0.3f, plot.Z), (plot.X + 1.25f, plot.Z)]),
            _workAnimator = StationModel.Build(model, _output.type),
            _audio = station.Hum(),
        });
    }

    /// <summary>
    /// Lays only this section's stretch of both main belts, so the visible belts lengthen with each
    /// station revealed.
    /// </summary>
    private void LayBelts(SceneObject works, int index)
    {
        Plot section = _plan.Section(index);
        float row = LinePlan.RowZ(index), half = LinePlan.BeltWidth / 2;
        BeltModel.Lay(works, new Vector3(_plan.FeedX, 0, section.South), new Vector3(_plan.FeedX, 0, section.North));
        BeltModel.Lay(
            works, new Vector3(_plan.ReturnX, 0, section.North), new Vector3(_plan.ReturnX, 0, section.South));
        BeltModel.Lay(works, new Vector3(_plan.FeedX + half, 0, row), new Vector3(_plan.ReturnX - half, 0, row));
    }

    private void Reveal(int stage, List<SceneObject> pieces, params List<Transform> popping)
    {
        pieces.ForEach(piece => piece.IsActive = false);
        Root.Add(new StageReveal
        {
            _line = _stage,
            _stage = stage,
            _pieces = pieces,
            _looks = popping,
            _pop = new(0.45f, Ease.BackOut),
        });
    }
}
