/*
 * Builds a small production line in code and exposes its machines, gene pile, drop zone, van and
 * player. Build runs the constructor inside a scene, and the constructor wires the chain from its
 * end backwards, because each machine is handed the one that follows it. GeneFed and BeltFed both
 * go through Fit for the parts the machines share, then add their own intake. Nothing moves by
 * itself at first: AddGenes stocks the pile, and StartVan gives the van its behaviour and so needs
 * the finished layout.
 */
using GlintDash.Content;
using GlintDash.Content.Idle;
using GlintDash.Engine.Behaviour;
using GlintDash.Engine.Navigation;

namespace GlintDash.Workbench;

/// <summary>
/// The first-generation machinery in one small scene: the van takes genes from a pile to a chain of three converters,
/// and their juice to a drop zone. The gene machine and the van are free; the other two have pads.
/// </summary>
internal sealed class FirstGenerationFactory
{
    public const int MachinePrice = 10;
    /// <summary>
    /// Charged alike for both stage rows of a machine and for the van's single upgrade grade.
    /// </summary>
    public const int UpgradePrice = 5;

    /// <summary>
    /// Sets both the number of points on a belt and the machine's maxGoodCount, so the limit and
    /// the list of points agree.
    /// </summary>
    private const int BeltPoints = 5;
    /// <summary>
    /// The z of the van's stops. The drop zone lies on it, and the pile and the last output lie 1.6
    /// beyond the stops made for them, inside the van's trigger radius of 2.
    /// </summary>
    private const float LaneZ = -3;

    private static readonly Template Gene = Item(StuffType.Gene, ProductType.PRO_GENE);
    private static readonly Template Box = Item(StuffType.Box, ProductType.PRO_BOX);
    private static readonly Template Ball = Item(StuffType.Ball, ProductType.PRO_BURET);
    private static readonly Template Juice = Item(StuffType.Juice, ProductType.PRO_JUICE);

    private readonly SceneObject _root = new("First generation");

    private FirstGenerationFactory()
    {
        _root.Add<IdleGameCfg>();
        _root.Show(Shapes.Box(22, 0.2f, 11).Move(0, -0.1f, -1).Paint(Palette.Mint));
        // The last machine comes first: BallMachine takes JuiceMachine as its next, and
        // GeneMachine takes BallMachine.
        JuiceMachine = BeltFed(RecordKey.Machine_BallToJuice, 5, ProductType.PRO_JUICE, Ball, Juice, null);
        BallMachine = BeltFed(RecordKey.Machine_BoxToBall, 0, ProductType.PRO_BURET, Box, Ball, JuiceMachine);
        GeneMachine = GeneFed(-5, BallMachine);
        GenePile = Stack(_root.Child("Gene pile", new Vector3(-9, 0, -1.4f)), 12, pickAgain: true);
        Drop = DropZone(_root.Child("Drop zone", new Vector3(9, 0, LaneZ)));
        Van = BuildVan(_root.Child("Van", new Vector3(-9, 0, -5.5f)));
        SceneObject player = _root.Child("Player", new Vector3(0, 0, -6));
        // The pads' triggers look for this same tag, so the player works them and the untagged van
        // does not.
        player.Tag = "Player";
        player.Add(new SphereCollider { Radius = 0.7f });
        DoctorModel.Build(player.Child("Model"), isLaden: () => false);
        PutZone hands = Stack(player.Child("Hands", new Vector3(0, 0.6f, 0.8f)), 3, pickAgain: false);
        Player = player.Add(new PickerMachine { _knapsack = hands, _lstLayPref = [Gene, Box, Ball, Juice] });
    }

    public MachineGeneToBox GeneMachine { get; }

    public MachineBoxToBall BallMachine { get; }

    /// <summary>
    /// The same class as BallMachine. Only its record key, look and templates make it take balls
    /// and give juice.
    /// </summary>
    public MachineBoxToBall JuiceMachine { get; }

    public PutZone GenePile { get; }

    public LayZone Drop { get; }

    public ElectricCar Van { get; }

    public PickerMachine Player { get; }

    public static FirstGenerationFactory Build()
    {
        // Filled in by the callback, so this relies on Scenes.Build running the callback before it
        // returns.
        FirstGenerationFactory factory = null!;
        Scenes.Build(() => factory = new FirstGenerationFactory());
        return factory;
    }

    public void AddGenes(int count) => GenePile.AddCopies(Gene, count);

    /// <summary>
    /// Adds a runner to the van on each call. Every round counts the load, then tries the branches
    /// in order: carry juice to the drop zone at x 9, carry genes to the first machine at x -5,
    /// fetch from the pile at x -9 if it holds anything, or else go to the juice output. That
    /// output is at x 5 + 1.8 = 6.8, z 0.2, and the van stops at z -3 + 1.6 = -1.4.
    /// </summary>
    public void StartVan()
    {
        Shared<int> genes = new();
        Shared<int> juice = new();
        // Makes new tasks at each call, so no two branches share a journey or its wait.
        BehaviourTask Visit(float x, float z) =>
            Branch.AllOf(new TravelTo(Van._agent, new Vector3(x, 0, z)), new Linger(2));
        Van.Object.Add(new BehaviourRunner(Branch.AllOf(
            new GetStuffCount(genes, juice),
            Branch.FirstOf(
                Branch.AllOf(new IsJuiceQuantityOutOfRange(juice, new Shared<int>(1)), Visit(9, LaneZ)),
                Branch.AllOf(new IsGeneQuantityOutOfRange(genes, 1), Visit(-5, LaneZ)),
                Branch.AllOf(new Check(() => GenePile.zoneCount > 0), Visit(-9, LaneZ)),
                Visit(6.8f, LaneZ + 1.6f)))));
    }

    /// <summary>
    /// The laying and the conveyor components are given the same collider, so a change to it
    /// reaches both.
    /// </summary>
    private static Template Item(StuffType type, ProductType look) => new(type.ToString(), item =>
    {
        item.Show(GoodsModel.Of(look));
        BoxCollider collider = item.Add(new BoxCollider { Size = new Vector3(0.5f) });
        item.Add(new LayItem { stuffType = type, collider = collider });
        item.Add(new ConveyorGoods { _boxCollider = collider });
    });

    private static List<Transform> Points(SceneObject holder, int count, Func<int, Vector3> place) =>
        [.. Enumerable.Range(0, count).Select(i => holder.Child("Point", place(i)).Transform)];

    /// <summary>
    /// Fills layers of two by two, 0.5 apart, from the bottom up. Integer division picks the layer:
    /// i = 6 gives x -0.25, y 1 * 0.5 = 0.5 and z 0.25, a place in the second layer.
    /// </summary>
    private static Vector3 InPile(int i) => new((i % 2 - 0.5f) * 0.5f, i / 4 * 0.5f, (i / 2 % 2 - 0.5f) * 0.5f);

    /// <summary>
    /// The capacity is also the number of points, so each item allowed has a place. pickAgain is
    /// true for the gene pile and machine outputs, and false for the player's hands and the van's
    /// load.
    /// </summary>
    private static PutZone Stack(SceneObject holder, int capacity, bool pickAgain) => holder.Add(new PutZone
    {
        pickAgain = pickAgain,
        _maxLayCount = capacity,
        _lstPoint = Points(holder, capacity, InPile),
        _lstAddTypes = [StuffType.Gene, StuffType.Box, StuffType.Ball, StuffType.Juice],
        _tweenParam = new TweenParameter(0.15f),
    });

    /// <summary>
    /// Takes only juice. The 24 places make six layers and are shifted by 2, away from the trigger
    /// box in which the carrier stands.
    /// </summary>
    private static LayZone DropZone(SceneObject zone)
    {
        zone.Add(new BoxCollider { Size = new Vector3(1.5f) });
        zone.Show(Shapes.Box(1.4f, 0.06f, 1.4f).Move(0, 0, 2).Paint(Palette.Gold));
        List<Transform> points = Points(zone, 24, i => InPile(i) + Vector3.Forward * 2);
        return zone.Add(new LayZone
        {
            maxLayCount = points.Count,
            _lstAddType = [StuffType.Juice],
            _placer = zone.Add(new PlaceObjectToPoint { lstPointTransf = points, _placeTween = new(0.2f) }),
            _stuffTimer = zone.Add(new TimerTrigger { _timing = 0.2f, _spacingTime = 0.2f }),
        });
    }

    /// <summary>
    /// The sign of x picks the side and the colour: -1 is the green unlocking pad, 1 the blue
    /// upgrading pad. The caller stores both returned parts in the machine.
    /// </summary>
    private static (ProgressBarSetting, TriggerTimingCallback) Pad(SceneObject machine, float x, Action pay)
    {
        SceneObject pad = machine.Child("Pad", new Vector3(x, 0, 3));
        pad.Show(FurnitureModel.Pad(Plot.Square(0, 0, 1.4f), x < 0 ? Palette.Green : Palette.Blue));
        pad.Add(new BoxCollider { Size = new Vector3(0.4f) });
        TextRenderer price = pad.Child("Price", Vector3.Up * 0.5f).Add(new TextRenderer { FacesCamera = true });
        return (
            pad.Add(new ProgressBarSetting { valueText = price }),
            pad.Add(new TriggerTimingCallback { _tagName = "Player", _stayTiming = 0.2f, _spacingTime = 0.02f, onTrigger = pay }));
    }

    /// <summary>
    /// The navigator's area is 24 by 14 around the origin, which takes in all the stops StartVan
    /// uses, from x -9 to 9.
    /// </summary>
    private static ElectricCar BuildVan(SceneObject van)
    {
        van.Add(new SphereCollider { Radius = 2 });
        SceneObject body = van.Child("Body");
        VanModel.Build(body);
        return van.Add(new ElectricCar
        {
            _lstStageConfig = [new(4, 4), new(6, 8)],
            _lockMachine = body,
            _agent = van.Add(new Navigator(new WalkableArea(Footprint.Around(default, 24, 14), 0.5f))),
            _lstPropPref = [Gene, Juice],
            _knapsack = Stack(van.Child("Load", VanModel.Bed), 8, pickAgain: false),
            _upgradedSystem = van.Add(new UpgradedSystem { _config = new() { lstGradeDeplete = [UpgradePrice] } }),
        });
    }

    /// <summary>
    /// Fills in what both kinds of machine share and adds the machine to its site. The output stack
    /// has 8 places, equal to outputMaxCount in both stages; the second stage halves createSpeed
    /// from 0.8 to 0.4.
    /// </summary>
    private SceneObject Fit(ChainedMachine machine, string id, float x, ProductType look, Template output, int price)
    {
        SceneObject site = _root.Child(id, new Vector3(x, 0, 0));
        SceneObject body = site.Child("Body");
        machine.machineConfigTable = new MachineConfig
        {
            id = id,
            unlockSpend = price,
            stuffConvert = 1,
            outputPref = output,
            lstStage = [Row(seconds: 0.8f), Row(seconds: 0.4f)],
        };
        machine.resetStayTime = 1;
        machine._unlockMachine = body;
        machine._workAnimator = StationModel.Build(body.Child("Model"), look);
        // Must follow StationModel.Build, as the body has no model to search before that. The belt
        // is laid later still, so its meshes cannot be the one found.
        machine._meshRenderer = body.GetInChildren<MeshRenderer>();
        machine._outputPoint = body.Transform;
        machine._outputObj = site.Child("Output", new Vector3(1.8f, 0, 0.2f));
        machine._outputZone = Stack(machine._outputObj, 8, pickAgain: true);
        machine._createTimer = site.Add(new TimingCallback { onTimingCallback = machine.CreateOutput });
        (machine._unlockBar, machine._unlockBtn) = Pad(site, -1, machine.TimingUnlock);
        (machine._upstageBar, machine._upstageBtn) = Pad(site, 1, machine.TimingUpStage);
        // Comes after the shared fields are set, so code that runs during Add finds them filled.
        // Fields that GeneFed and BeltFed set after Fit are not there yet at that point.
        site.Add(machine);
        return site;

        static MachineStageConfig Row(float seconds) =>
            new() { outputMaxCount = 8, createSpeed = seconds, stuffSpend = 1, coinSpend = UpgradePrice };
    }

    /// <summary>
    /// Costs nothing to unlock. The intake box reaches from z -2.75 to -1.25, so the van's radius
    /// of 2 overlaps it from the stop at z -3.
    /// </summary>
    private MachineGeneToBox GeneFed(float x, MachineBoxToBall next)
    {
        var machine = new MachineGeneToBox { _machineBTB = next, _stuffTween = new(0.2f) };
        SceneObject site = Fit(machine, RecordKey.Machine_GeneToBox, x, ProductType.PRO_BOX, Box, price: 0);
        site.Add(new BoxCollider { Center = new Vector3(0, 0, -2), Size = new Vector3(1.5f) });
        machine._stuffPoint = site.Transform;
        machine._stuffTimer = site.Child("Intake").Add(new TimingCallback { _timing = 0.2f, _spacingTime = 0.2f });
        return machine;
    }

    /// <summary>
    /// Fit must run first, since the belt hangs under the body that it stores in _unlockMachine.
    /// </summary>
    private MachineBoxToBall BeltFed(
        string id, float x, ProductType look, Template input, Template output, MachineBoxToBall? next)
    {
        var machine = new MachineBoxToBall { _machineBTB = next, _goodsPref = input, maxGoodCount = BeltPoints };
        SceneObject site = Fit(machine, id, x, look, output, MachinePrice);
        site.Add(new BoxCollider { Size = new Vector3(2.2f, 2, 2) });
        SceneObject belt = machine._unlockMachine!.Child("Belt");
        BeltModel.Lay(belt, new Vector3(x - 4.2f, 0, 0), new Vector3(x - 0.8f, 0, 0));
        // Point 0 is nearest the machine, at -1.1, and point 4 is farthest, at -3.9. All lie
        // within the belt, which runs from 4.2 to 0.8 before the machine.
        machine._lstGoodsCreatePoint =
            Points(belt, BeltPoints, i => new Vector3(-1.1f - 0.7f * i, LinePlan.BeltHeight, 0));
        // Machine and belt hold the same list, so the points where goods are made are those they
        // travel along.
        machine._conveyorBelt =
            belt.Add(new ConveyorBelt { _lstGoodsPoint = machine._lstGoodsCreatePoint, moveSpeed = 3 });
        return machine;
    }
}
