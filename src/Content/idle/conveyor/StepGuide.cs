using GlintDash.Engine.Cameras;

namespace GlintDash.Content.Idle;

/// <summary>Where each of the guide's fourteen steps points, and which pads wait for it.</summary>
internal static class StepGuide
{
    private const int FirstPartStep = 5;
    private const int BallStationStep = 7;
    private const int JuiceStationStep = 10;
    private const int SecondPartStep = 11;

    /// <summary>A place out of sight of the step before is shown with a camera shot.</summary>
    private static readonly (string Id, Plot Place, bool IsShot)[] Steps =
    [
        ("take_genes", YardPlan.RewardTable, false),
        ("drop_genes", ConveyorPlan.GeneDrop, true),
        ("take_boxes", ConveyorPlan.BoxTray, false),
        ("sell_boxes", ConveyorPlan.TruckDrop, true),
        ("take_money", ConveyorPlan.MoneyDesk, false),
        ("first_part", ConveyorPlan.TankPad, true),
        ("second_run", YardPlan.LaunchZone, true),
        ("ball_station", ConveyorPlan.BallLine.Pad(0), true),
        ("take_balls", ConveyorPlan.BallLine.Tray, true),
        ("sell_balls", ConveyorPlan.TruckDrop, false),
        ("juice_station", ConveyorPlan.JuiceLine.Pad(0), true),
        ("second_part", ConveyorPlan.TankPad, true),
        ("second_ball_station", ConveyorPlan.BallLine.Pad(1), true),
        ("gene_creator", YardPlan.GeneCreatorUnlockPad, true),
    ];

    /// <summary>Made after the pads that the steps lead to, the truck and the gene machine.</summary>
    public static void Build(SceneObject root, Doctor doctor, Pad part, ConveyorLine balls, ConveyorLine juice)
    {
        List<UpgradedSystem> pads = Scenes.FindAll<UpgradedSystem>(includeInactive: true);
        root.Add(new GuideSystem
        {
            _doctor = doctor,
            _arrow = GuideArrowModel.Build(root),
            _customBlend = new BlendTable(new BlendRule(BlendRule.Any, BlendRule.Any, 0.8f)),
            _lstGuideItem =
                [.. Steps.Select(step => Item(root.At(step.Id, step.Place), step.IsShot, PadOn(step.Place, pads)))],
            _wayToCoins = WayToCoins(root, doctor, balls, juice),
        });
        root.Add(new HideButton { _button = balls.FirstPad.Holder, _buttonShow = BallStationStep - 1 });
        root.Add(new HideButton { _button = juice.FirstPad.Holder, _buttonShow = JuiceStationStep - 1 });
        root.Add(new TankHideButton { _button = part.Holder, hideCount = FirstPartStep, showCount = SecondPartStep });
    }

    private static GuideItem Item(SceneObject place, bool isShot, UpgradedSystem? pad) => new()
    {
        guideData = new GuideData { guideID = $"guide_{place.Name}" },
        guidePoint = place.Transform,
        guideCamera = isShot ? IdleCameras.Shot(place, ConveyorPlan.View) : null,
        guidePad = pad,
    };

    /// <summary>The machine that takes its coins on a pad at this place.</summary>
    private static UpgradedSystem? PadOn(Plot place, List<UpgradedSystem> pads) => pads.Find(pad =>
        new[] { pad._unlockTrigger, pad._upgradeTrigger }.Any(
            trigger => trigger is not null && place.Contains(trigger.Transform.Position)));

    /// <summary>
    /// The first thing that brings coins nearer, in the order of the trade: coins to take, goods to sell, goods to
    /// take, genes to drop, rewards to take, the gene machine at work. With none of them, a run earns more genes.
    /// </summary>
    private static Func<Transform> WayToCoins(SceneObject root, Doctor doctor, ConveyorLine balls, ConveyorLine juice)
    {
        Truck truck = Scenes.FindAll<Truck>(includeInactive: true).Single();
        MachineGene2Box genes = Scenes.FindAll<MachineGene2Box>(includeInactive: true).Single();
        Transform desk = Way(ConveyorPlan.MoneyDesk), sell = Way(ConveyorPlan.TruckDrop),
            drop = Way(ConveyorPlan.GeneDrop), rewards = Way(YardPlan.RewardTable), race = Way(YardPlan.LaunchZone);
        (List<Transform> Slots, Transform Way)[] trays =
        [
            (juice.TraySlots, Way(ConveyorPlan.JuiceLine.Tray)), (balls.TraySlots, Way(ConveyorPlan.BallLine.Tray)),
            (genes.lstLock, Way(ConveyorPlan.BoxTray)),
        ];
        Storage load = doctor._storage;
        return () =>
        {
            if (truck._collectDesk.moneyCount > 0 || truck.UnsoldCount > 0)
            {
                return desk;
            }

            if (load.productCount > load.GetProductCount(ProductType.PRO_GENE))
            {
                return sell;
            }

            if (Array.Find(trays, tray => tray.Slots.OccupiedCount() > 0).Way is { } full)
            {
                return full;
            }

            if (load.productCount > 0)
            {
                return drop;
            }

            if (IdleInfoManager.Inst.collectCount > 0)
            {
                return rewards;
            }

            bool isBusy = MachineRecords.Of(RecordKey.Machine_GeneToBox).stuffCount >= genes.GetSpendCount(0);
            return isBusy ? trays[^1].Way : race;
        };

        Transform Way(Plot place) => root.At("WayToCoins", place).Transform;
    }
}
