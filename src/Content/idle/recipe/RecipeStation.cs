namespace GlintDash.Content.Idle;

/// <summary>A station that colours white: its trays, belt, growing machine and two pads.</summary>
internal sealed class RecipeStation
{
    public RecipeStation(
        SceneObject map, StationPlan plan, string id, ProductSO product, StationTerms terms, Color color)
    {
        Plan = plan;
        SceneObject station = map.At(id, plan.Machine);
        SceneObject built = station.Child("Built"), lot = station.Child("Lot");
        lot.Show(VatModel.Lot(plan, color));
        SceneObject promise = lot.Sign(0.6f, x: plan.Row.X - plan.Machine.X);
        promise.Picture(product.Picture(), -0.5f, 0, 1.2f);
        promise.Picture(KitPictures.Icon("lock"), 0.6f, 0, 1);
        built.Block(plan.Row);
        built.Shadow(plan.Machine);
        built.KeepWhole(plan.Machine, 2);

        Input = built.Stack(plan.InputTray, Palette.Lilac, layers: 3);
        built.DropZone(plan.Drop, Input.Object, Goods.White);
        Belt belt = built.Belt(
            new Vector3(plan.InputTray.East + 0.25f, 0, plan.Z), new Vector3(plan.Machine.West + 0.4f, 0, plan.Z),
            Goods.White, Input.Object);
        Storage output = built.Outlet(plan.OutputTray, color, layers: 4);
        Producer producer =
            built.Producer(new(Goods.White, product), RecipeEconomy.StationSeconds, belt.Object, output.Object);

        UnlockPad = Pads.Pay(station, plan.UnlockPad, product.Picture(), Palette.Green);
        Pad upgrade = Pads.Upgrade(built, plan.UpgradePad, product.Picture());

        // The level is the machine's, so it is painted at its foot, where its unlock pad lay: under the pad, beside
        // the price of the next level, it read as the level that the price buys. It comes and goes with the pad, and
        // lies within the machine's width, so that a picture that shows the machine whole shows it whole. Where the
        // picture's side cuts the machine, the level slides in and fades as the floating signs do, since a cut word
        // reads as a mistake where a cut machine does not.
        var foot = new Vector3(plan.Machine.X, 0.03f, plan.UnlockPad.Z + 0.3f);
        SceneObject plate = upgrade.Progress.Object.Child("Level", foot - plan.UpgradePad.Centre, Signs.FacingUp);
        plate.Add<InFrame>();
        plate.Add<SignVeil>();
        TextRenderer level = plate.Text(0, 0, 0.5f, maxWidth: 2.4f);
        station.Add(new ProducerBrain
        {
            id = id,
            eventId = id.ToLowerInvariant(),
            isFree = terms.Unlock == 0,
            _escalate = Pads.Staged(station, terms.Table, UnlockPad, upgrade),
            _stageText = level,
            _lockTips = lot,
            _lockObject = built,
            _lstAnimators = VatModel.Build(built.Child("Model"), product.type, color),
            _stuffStorage = Input,
            _belt = belt,
            _producer = producer,
            _producerTimer = producer.timer,
            _productStorage = output,
        });
    }

    public StationPlan Plan { get; }

    public Storage Input { get; }

    public Pad UnlockPad { get; }
}
