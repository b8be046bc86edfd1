namespace GlintDash.Content.Idle;

/// <summary>The delivery truck with its dock, its money desk and its property pad.</summary>
internal static class TruckUnit
{
    /// <summary>The truck scatters its figures by a unit of their parent; a small parent keeps them in file.</summary>
    private const float TakingsScale = 0.15f;

    private const float LoadSignHeight = 2.7f;

    /// <summary>How far beyond the truck's sides its back doors reach, swung open.</summary>
    private const float DoorSwing = 0.35f;

    public static void Build(SceneObject map)
    {
        SceneObject dock = map.Child("Dock");
        Storage store = dock.Store(dock.Tray(ConveyorPlan.Dock, Palette.Wood, layers: 4), Goods.OfTheBelts);
        dock.DropZone(ConveyorPlan.TruckDrop, dock, Goods.OfTheBelts);
        Signs.MarkTray(dock, ConveyorPlan.Dock.Centre, KitPictures.Icon("truck"));
        // Over the truck's tray, on which it ends, with the bar of the truck's trip over it.
        SceneObject sign = dock.At("Load", ConveyorPlan.Dock).Sign(LoadSignHeight, z: 0.6f);
        TextRenderer load = sign.Plated(KitPictures.Icon("truck"), LoadSignHeight - YardPlan.TrayHeight - 0.3f);

        Transform takings = dock.At("Takings", ConveyorPlan.Truck.Centre + new Vector3(-3.2f, 3.2f, -0.6f)).Transform;
        takings.LocalScale = new Vector3(TakingsScale);

        SceneObject truck = map.At("Truck", ConveyorPlan.Truck);
        truck.KeepWhole(ConveyorPlan.Truck.Width + 2 * DoorSwing, ConveyorPlan.Truck.Depth, 2.4f);
        (Transform leftDoor, Transform rightDoor) = TruckModel.Build(truck);
        Truck seller = truck.Add(new Truck
        {
            _storage = store,
            _lstTypes = Goods.OfTheBelts.Types(),
            _lstProductSO = Goods.OfTheBelts,
            _collectDesk = MoneyDesk.Build(
                map, ConveyorPlan.MoneyDesk, SaveKeyDef.CollectDesk_Map_0, coinsPerPiece: 2, mostPerPayment: 1),
            _sellPoint = truck.Child("Hold", new Vector3(0, 1, -1.2f)).Transform,
            _sellParam = new(0.2f, Ease.Linear),
            _carMoveParam = new(Vector3.Forward * 24, 1.6f, Ease.QuadInOut),
            _doorParam = new(Vector3.Zero, 0.3f, Ease.QuadInOut),
            _leftDoor = leftDoor,
            _rightDoor = rightDoor,
            _moneyMonitor = truck.Add(MoneyDigits.Monitor()),
            _moneySpritePoint = takings,
            // Brief, so that a sale every fifth of a second leaves two figures afloat, well apart.
            _moneyMoveParam = new(Vector3.Up * 2.6f / TakingsScale, 0.4f, Ease.Linear),
            _moneyScaleParam = new(new Vector3(1.1f / TakingsScale), 0.4f, Ease.BackOut),
            _slider = sign.Bar(0.62f, 1.8f),
            _takeCountTips = load,
            _propertySO = new UpgradablePropertySO
            {
                objectName = "货车", // Truck
                lstProperty =
                [
                    Economy.Property("来回时间", "clock", Economy.TripSeconds),
                    Economy.Property("货车装载上限", "truck", Economy.TruckLoad),
                ],
            },
        });
        Pads.Properties(map, ConveyorPlan.TruckPad, KitPictures.Icon("truck"), truck, seller._propertySO,
            seller._porpertiesKey);
    }
}
