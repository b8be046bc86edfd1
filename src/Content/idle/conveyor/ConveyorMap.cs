/*
 * Assembles the conveyor map in one pass and hands back the TransferSave that lists its tray
 * slots, belts and goods prefabs. Build makes the two lines first, because the gene machine takes
 * the first point of the ball line's feed belt as an outlet, and the guide last, because it
 * searches the scene for what the other steps made. Floor places come from ConveyorPlan and prices
 * from Economy. The class keeps no state: the lines and the gene machine's pad pass between steps
 * as locals.
 */
using GlintDash.Content.Creature;

namespace GlintDash.Content.Idle;

/// <summary>
/// The first map: genes become boxes, two lines turn those into balls and juice, and a truck sells them.
/// </summary>
internal static class ConveyorMap
{
    public static TransferSave Build(SceneObject map, Doctor doctor, MapManager maps)
    {
        LaboratoryModel.BuildWorks(map.Child("Building"));
        // The solids stand outside the plot, 2 thick: the east one covers x 8.5 to 10.5, so
        // carriers stop short of the truck at 10.4 and reach it only through the dock.
        map.Enclose(ConveyorPlan.Floor);

        var balls = new ConveyorLine(
            map, ConveyorPlan.BallLine, RecordKey.Machine_BoxToBall, Goods.Ball, Economy.BallStationPrices);
        var juice = new ConveyorLine(
            map, ConveyorPlan.JuiceLine, RecordKey.Machine_BallToJuice, Goods.Juice, Economy.JuiceStationPrices);
        // The link belt fills the gap exactly: the ball line returns at x -5.2 + 4.2 = -1 and the
        // juice line feeds at 1, so with belts 1 wide the gap runs from -0.5 to 0.5.
        balls.Feed(juice, ConveyorPlan.LinkBelt);
        Pad partPad = GeneMachine(map, balls.FeedBelt);
        TruckUnit.Build(map);
        DisplayCases(map.Child("DisplayCases"));
        WorkBench.Build(map.Child("WorkBench"));
        MapSwitch(map.Child("MapSwitch"), maps);
        // Must stay after the truck, the gene machine and the pads: the guide finds pads by
        // searching the scene, and its Single() calls throw unless there is exactly one Truck and
        // one MachineGene2Box.
        StepGuide.Build(map.Child("Guide"), doctor, partPad, balls, juice);

        // These are the slot lists that the lines themselves hold, ball slots before juice slots.
        // The gene machine's box tray is not among them.
        return map.Add(new TransferSave
        {
            _lstPoint = [.. balls.TraySlots, .. juice.TraySlots],
            _lstBallZone = balls.TraySlots,
            _lstJuiceZone = juice.TraySlots,
            _lstConveyorBlet = [balls.Root, juice.Root],
            _lstStuffPref = [.. Goods.OfTheBelts.Select(kind => kind.prefabs)],
        });
    }

    private static Pad GeneMachine(SceneObject map, BaseConveyorBelt belt)
    {
        SceneObject machine = map.At("GeneMachine", ConveyorPlan.GeneMachine);
        machine.Block(ConveyorPlan.GeneMachine);
        machine.Shadow(ConveyorPlan.GeneMachine);
        machine.KeepWhole(ConveyorPlan.GeneMachine, 2.4f);
        SceneObject model = machine.Child("Model"), output = machine.Child("Output"),
        mouth = machine.Child("Mouth", GeneMachineModel.Mouth);
        // The receiver made below deposits into the mouth, so the sink has to sit on this object
        // and not on the machine.
        mouth.Add<ProductSink>();
        (Animator body, Animator tank) = GeneMachineModel.Build(model, Palette.Teal);
        // A 2 by 1.4 plot at 0.58 a slot gives 3 columns and 2 rows, so three layers make 18
        // slots. This one list is the machine's lstLock, the spawner's free places and the box
        // limit of each stage, so resizing the tray changes them together.
        List<Transform> tray = output.Tray(ConveyorPlan.BoxTray, Palette.Wood, layers: 3);
        Pad pad = Pads.Pay(machine, ConveyorPlan.TankPad, null, Palette.Purple);
        pad.Caption();

        machine.Add(new MachineGene2Box
        {
            machineConfigTable = new MachineConfig
            {
                id = RecordKey.Machine_GeneToBox,
                stuffConvert = Economy.UnitsPerGene,
                outputPref = Goods.Box.prefabs,
                lstStage =
                [
                    .. Economy.GeneMachine.Select(row => new MachineStageConfig
                    {
                        stuffSpend = row.UnitsPerBox,
                        createSpeed = row.Seconds,
                        outputMaxCount = tray.Count,
                    }),
                ],
            },
            lstLock = tray,
            lstUnlock = [belt.lstPoint[0]],
            conveyorBelt = belt,
            outputZoneModel = output,
            _upgradedSystem =
                Pads.Conveyor(machine, new UpgradedConfig { lstGradeDeplete = [.. Economy.PartPrices] }, null, pad),
            _showTip = machine.Sign(GeneMachineModel.SignHeight, GeneMachineModel.SignX).Counter(KitPictures.Icon("gene"), GeneMachineModel.SignDrop),
            _progressSlider = machine.Sign(1.95f, z: -1).CycleBar(new TimerProgressSlider()),
            _model = model,
            _scaleTween = new(new Vector3(0.15f), 0.35f, Ease.QuadOut),
            _tankConfig = Goods.Parts,
            _audio = machine.Hum(),
            _animator = body,
            _receiver = machine.DropZone(ConveyorPlan.GeneDrop, mouth, Goods.Gene),
            _timingCreator = machine.Spawner(Goods.Box, 1, new Vector3(0.4f, 0.6f, 0.6f), tray),
        });
        machine.Add(new GeneTank
        {
            _tankConfig = Goods.Parts,
            _animator = tank,
            _icon = pad.Icon,
            _iconBoard = pad.Icon.Object,
            _solutionParam = new(0.4f, Ease.QuadOut),
        });
        return pad;
    }

    private static void DisplayCases(SceneObject row)
    {
        // The first gene item gets no case. Anchors and cases are both made from this array, so
        // the same index means the same part in both lists.
        MergePartName[] parts = [.. Goods.Parts.lstGeneItem.Skip(1).Select(item => item.partName)];
        row.Add(new DisplayCaseHandler
        {
            _lstAnchors =
                [.. parts.Select(
                    (_, place) => row.At("Anchor", ConveyorPlan.DisplayCase(place, parts.Length)).Transform)],
            _lstCases = [.. parts.Select(Case)],
        });

        Showcase Case(MergePartName part)
        {
            SceneObject stand = row.Child($"{part}");
            stand.IsActive = false;
            stand.Show(FurnitureModel.Plinth());
            // Block sets a world position, so this solid lines up with the stand only while the
            // stand is at the world origin; move the stand after this, not before.
            stand.Block(Plot.Square(0, 0, 1));
            stand.Shadow(1, 1);
            stand.Sign(0.7f).Picture(PartCatalog.Of(part).Icon, 0, 0, 0.85f);
            stand.KeepWhole(1.2f, 1.2f, 1.5f);
            return stand.Add(new Showcase { partType = part });
        }
    }

    private static void MapSwitch(SceneObject root, MapManager maps)
    {
        Pad pad = Pads.Pay(root, ConveyorPlan.SwitchPad, KitPictures.Icon("flask"), Palette.Gold);
        root.Add(new MapSwitcher
        {
            _manager = maps,
            _escalate = Pads.Staged(root, new EscalateSO { unlockSpend = Economy.MapSwitchPrice }, pad, null),
            _textTip = pad.Caption(),
        });
        // Both lists test the same two records, unbought to start hiding and bought to stop, so
        // change them together. The keys end in 5, in step with LinePlan.Stations.
        root.Add(new GuideHideObj
        {
            _hideObj = pad.Holder,
            _hideCondition = new GuideConditionSO
            {
                lstStart = [LastStation(RecordKey.Machine_BoxToBall_5, false),
                    LastStation(RecordKey.Machine_BallToJuice_5, false) with { isOrNext = true }],
                lstStop = [LastStation(RecordKey.Machine_BoxToBall_5, true),
                    LastStation(RecordKey.Machine_BallToJuice_5, true)],
            },
        });

        static GuideRequire LastStation(string id, bool isBought) =>
            Saved.Recorded(id, nameof(MachineRecord.isUnlock), isBought);
    }
}
