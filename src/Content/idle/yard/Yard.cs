namespace GlintDash.Content.Idle;

/// <summary>
/// What serves both maps: the table of run rewards, the gene creator, the launch zone and the ad pickups.
/// </summary>
internal static class Yard
{
    private const float InterstitialSeconds = 240;

    /// <summary>Clear above a pile of won genes.</summary>
    private const float RewardSignHeight = 2.3f;

    /// <summary>From the reward table's middle to its caption on the floor, south of it.</summary>
    private static readonly Vector3 CaptionAt = new(0, 0.03f, -YardPlan.RewardTable.Depth / 2 - 0.4f);

    public static MorvidLoader Build(SceneObject yard, Doctor doctor)
    {
        RewardTable(yard);
        GeneCreator(yard);
        Pads.Properties(
            yard, YardPlan.DoctorPad, DoctorModel.Picture, doctor.Object, doctor._propertySO, doctor._porpertiesKey);
        Pickups.Build(yard.Child("Pickups"));
        yard.Add(new TimerAdTrigger { _timer = InterstitialSeconds });

        Plot plot = YardPlan.LaunchZone;
        SceneObject zone = yard.At("LaunchZone", plot).Sensing(plot.Width - 0.9f, plot.Depth - 0.9f);
        MorvidLoader loader = zone.Add(new MorvidLoader { _stayTimer = 1.2f });
        LaunchZoneModel.Build(zone, plot, () => loader.Progress);
        // Its ring and flags stand a little beyond the zone that senses the doctor.
        zone.KeepWhole(plot.Width + 0.6f, plot.Depth + 0.6f, 0.5f);
        return loader;
    }

    private static void RewardTable(SceneObject yard)
    {
        SceneObject table = yard.At("RewardTable", YardPlan.RewardTable);
        List<Transform> slots = table.Tray(YardPlan.RewardTable, Palette.Gold, layers: 4);
        Signs.MarkTray(table, Vector3.Zero, KitPictures.Icon("trophy"), KitPictures.Icon("gene"));

        // Painted before it, as a pad's caption is: the cup and the gene alone do not say that they are to be taken.
        SceneObject caption = table.Child("Caption", CaptionAt, Signs.FacingUp);
        TextRenderer collect = caption.Text(0, 0, 0.48f, maxWidth: YardPlan.RewardTable.Width);
        collect.Text = GameText.TIPS_IDLE_2;
        caption.KeepWhole(YardPlan.RewardTable.Width, 0.6f, 0);
        float captionZ = YardPlan.RewardTable.Z + CaptionAt.Z;
        caption.Add(new CaptionUnderfoot
        {
            _text = collect,
            _zone = Plot.Between(
                YardPlan.RewardTable.West - 0.4f, captionZ - CaptionUnderfoot.Shadowed,
                YardPlan.RewardTable.East + 0.4f, captionZ + 0.3f),
        });
        TimingCreateToPoint spawner = table.Spawner(Goods.Gene, 0.08f, Vector3.Up * 4, slots);
        spawner.creator.SetCreate(0, isCreate: false);
        table.Add(new RewardCreate
        {
            _timerCreator = spawner,
            // Over the pile, on which it ends, with the cup that says that these genes were won in races.
            _showTip = table.Sign(RewardSignHeight)
                .Counter(Signs.Winnings, drop: RewardSignHeight - YardPlan.TrayHeight - 0.3f),
        });
    }

    private static void GeneCreator(SceneObject yard)
    {
        SceneObject creator = yard.At("GeneCreator", YardPlan.GeneCreator);
        SceneObject machine = creator.Child("Machine");
        SceneObject model = machine.Child("Model");
        machine.Block(YardPlan.GeneCreator);
        machine.Shadow(YardPlan.GeneCreator);
        machine.KeepWhole(YardPlan.GeneCreator, 2.6f);
        List<Transform> slots = machine.Tray(YardPlan.GeneCreatorTray, Palette.Pink, layers: 3);
        Pad unlock = Pads.Pay(creator, YardPlan.GeneCreatorUnlockPad, GeneCreatorModel.Picture, Palette.Green);
        Pad upgrade = Pads.Upgrade(creator, YardPlan.GeneCreatorUpgradePad, GeneCreatorModel.Picture);
        var prices = new UpgradedConfig
        {
            unlockDeplete = Economy.CreatorPrice,
            lstGradeDeplete = [.. Economy.CreatorUpgradePrices],
        };

        TimingCreateToPoint spawner = creator.Spawner(Goods.Gene, Economy.CreatorSeconds, new Vector3(1, 1, 0), slots);
        spawner.creator.isCreate = false;
        creator.Add(new AutoCreateMachine
        {
            _lstOnceCreateCount = [.. Economy.GenesPerCycle],
            _timerCreator = spawner,
            _upgradedSystem = Pads.Conveyor(creator, prices, unlock, upgrade),
            _machineObj = machine,
            _meshRenderer = model.Transform,
            _animator = GeneCreatorModel.Build(model),
            _slider = machine.Sign(2.8f).Bar(0),
        });
    }
}
