namespace GlintDash.Content.Idle;

/// <summary>The doctor, with the stack that he carries in front of him.</summary>
internal static class DoctorUnit
{
    /// <summary>Two by two, or a full load would tower over whatever he faces.</summary>
    private const int StackSide = 2;

    /// <summary>Room for the highest carry limit and a gift of genes on top.</summary>
    private const int StackLayers = 13;

    /// <summary>How far from his feet the middle of the stack stands: far enough to clear his head beside him.</summary>
    private const float StackReach = 1.12f;

    /// <summary>The height of his hands, at his chest, on which the stack rests.</summary>
    private const float StackHeight = 1.05f;

    public static Doctor Build()
    {
        var body = new SceneObject("Doctor") { Tag = IdleLayers.DoctorTag };
        body.Transform.SetPose(YardPlan.DoctorStart, Quaternion.FromAngles(0, 180, 0));

        // Turned about, so that the row in his hands fills first; close in, where his hands reach under it.
        SceneObject stack = body.Child("Stack", new Vector3(0, 0, StackReach), Vector3.Up * 180);
        List<Transform> slots = stack.Slots(StackSide, StackSide, StackLayers, StackHeight);
        Storage storage = stack.Store(slots, Goods.Carried);
        storage._isRearrange = true;
        stack.Add(new StackVeil(body.Transform, slots));

        // From his hands to beyond the far row, under the lowest layer.
        SceneObject tray = stack.Child("Tray", new Vector3(0, StackHeight, -0.06f));
        tray.Show(DoctorModel.CarryTray(width: 1.2f, depth: 1.1f));
        Animator animator = DoctorModel.Build(body.Child("Model"), isLaden: () => storage.productCount > 0,
            tray.Transform);
        stack.Add(new StackHold(body.Transform, stack.Transform, animator) { Reach = StackReach });
        SceneObject full = stack.Sign(StackVeil.Crown).Full(height: 0.56f);
        stack.Add(new StackSign(storage, slots, full.Transform));
        Doctor doctor = body.Add(new Doctor
        {
            _animator = animator,
            _joystick = new SceneObject("Joystick").Add<Joystick>(),
            _moveController = body.Add(new MoveController { _turnSmoothTime = 0.06f }),
            _storage = storage,
            _porter = body.Carry(storage, SaveKeyDef.Player_Knapsack, Goods.Carried),
            _backTween = new(3.2f, 0.3f, Ease.QuadOut),
            _maxTip = full,
            _upgradeFx = IdleEffects.Shower(body, "upgrade"),
            _getMoneyFX = IdleEffects.Shower(body, "coin"),
            _moveSpeedFX = IdleEffects.Trail(body),
            _geneSO = Goods.Gene,
            moveBuffSO = Pickups.WalkFaster,
            produceBuffSO = Pickups.WorkFaster,
            _propertySO = new UpgradablePropertySO
            {
                objectName = "人物", // Doctor
                lstProperty =
                [
                    Economy.Property("背包拾取上限", "backpack", Economy.CarryLimit),
                    Economy.Property("人物移动速度", "speed", Economy.WalkSpeed),
                ],
            },
        });
        body.Add(new CharacterMover { Radius = 0.35f, Height = 1.8f, Center = Vector3.Up * 0.9f });
        body.Add<AudioListener>();
        return doctor;
    }

    /// <summary>
    /// Makes an object a carrier. Call it after its children are made, which would take on its layer.
    /// </summary>
    public static Porter Carry(this SceneObject carrier, Storage load, string saveKey, List<ProductSO> kinds)
    {
        carrier.Layer = IdleLayers.Carriers;
        return carrier.Add(new Porter
        {
            _knapsackId = saveKey,
            _knapsack = load,
            _lstPref = kinds,
            _pickParam = new(0.11f, Ease.Linear),
            _placeParam = new(0.11f, Ease.Linear),
        });
    }
}
