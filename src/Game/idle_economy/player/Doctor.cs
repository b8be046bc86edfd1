/*
 * Joins the player's parts: each frame the joystick's push goes to the mover, and the porter's
 * events become machine records, analytics and feedback. Stages supplies the carry limit and
 * walking speed, which are applied at start and again after each adopted upgrade. Videos grant
 * money or genes directly, while the two speed buffs run through SpeedBoost, which restores the
 * normal factor when its timer ends. OnCreate publishes the object as inst and subscribes to
 * porter and messages; OnDestroy undoes the subscriptions.
 */
namespace GlintDash.IdleEconomy;

/// <summary>
/// The player in the factory: he walks by the joystick, carries goods and receives the grants of videos.
/// </summary>
public sealed class Doctor : Component, IUpgradableInfoSend, IBenefitAds
{
    private const string RunFlag = "IsRun";
    /// <summary>
    /// Selects the property in Stages.ValueOf, as WalkSpeed does, so both must agree with what
    /// _propertySO holds.
    /// </summary>
    private const int CarryLimit = 0;
    private const int WalkSpeed = 1;

    /// <summary>The money grant is half of what this many gene units fetch as juice.</summary>
    private const int GrantBeforeAnyPrice = 50;

    public static Doctor inst = null!;

    /// <summary>
    /// One flag shared by focus changes, the scene pause and the step back from a machine. Each
    /// writer overwrites it, and the last one decides.
    /// </summary>
    public bool canMove = true;

    /// <summary>What the HUD shows for a buff that is resumed at start.</summary>
    internal AdGainSO moveBuffSO = null!;
    internal AdGainSO produceBuffSO = null!;

    internal Animator? _animator;
    internal Joystick _joystick = null!;
    internal MoveController _moveController = null!;
    internal Porter _porter = null!;
    internal Storage _storage = null!;

    /// <summary>
    /// The step back from a machine that has just appeared; the value is the distance from its centre.
    /// </summary>
    internal FloatTweenParameter _backTween = null!;

    /// <summary>Shown while his hands are full.</summary>
    internal SceneObject? _maxTip;
    internal SceneObject? _upgradeFx;
    internal SceneObject? _getMoneyFX;
    internal SceneObject? _moveSpeedFX;
    internal UpgradablePropertySO _propertySO = null!;
    internal string _porpertiesKey = SaveKeyDef.DoctorStage;
    internal ProductSO _geneSO = null!;

    internal Template? _moneyPref;
    internal CastPropsEffect? _propsEffect;
    internal Transform? _castTarget;

    /// <summary>Seconds for which he still throws money, a piece a frame.</summary>
    internal float _castTime;

    /// <summary>
    /// Kept so that a second machine appearing during the move can stop the first tween.
    /// </summary>
    private Tween _stepBack;

    /// <summary>The coins that the money pickup grants at the factory's present stage.</summary>
    public static int AdGainCoinAmount =>
        GeneBatch.IncomeAt(IdleGameCfg.Inst.currentPrice) is > 1 and int income ? income / 2 : GrantBeforeAnyPrice;

    public bool isMoving => _moveController.isMoving;

    public List<int> lstPorpertiesStage
    {
        get => Stages.All;
        set => Stages.All = value;
    }

    private PropertyStages Stages => field ??= new PropertyStages(_propertySO, _porpertiesKey);

    /// <summary>
    /// Built on first use, when the mover and the effect have been assigned. The effect is captured
    /// then, whereas the mover is looked up at each read and write.
    /// </summary>
    private SpeedBoost WalkBoost => field ??=
        new(this, () => _moveController.moveSpeedCft, factor => _moveController.moveSpeedCft = factor, _moveSpeedFX);

    private SpeedBoost ProductionBoost => field ??=
        new(this, () => IdleGameCfg.Inst.produceSpeed, IdleGameCfg.Inst.SetProduceSpeed);

    /// <summary>Sets a flag or a number of the animator, by the value's type; anything else fires a trigger.</summary>
    public void SetAnimationState<T>(string animationName, T value)
    {
        // The type of the value chooses the call, so 1 and 1f both set a number, while a string or
        // null fires the trigger and is itself ignored.
        switch (value)
        {
            case bool flag: _animator?.SetFlag(animationName, flag); break;
            case int whole: _animator?.SetNumber(animationName, whole); break;
            case float number: _animator?.SetNumber(animationName, number); break;
            default: _animator?.Fire(animationName); break;
        }
    }

    /// <summary>Pads call this at each payment. The pad's own bar shows the payment, so he shows nothing.</summary>
    public void PlayCastEffect(Transform? parent)
    {
    }

    public void SendUpgradableInfo() => Stages.Display();

    public void OnGetBenefitAds(AdGainSO gain)
    {
        switch (gain.type)
        {
            case AdGainType.AddMoney:
                Replay(_getMoneyFX);
                IdleInfoManager.Inst.SetKnapsack(StuffType.Money, AdGainCoinAmount);
                break;
            case AdGainType.AddGene:
                // The genes go into the storage here rather than through a pickup, and the porter
                // refreshes its data after they are in.
                _geneSO.Stock(_storage, IdleGameCfg.Inst.adGainGeneCount);
                _porter.UpdateKnapsackData();
                break;
            case AdGainType.BuffMoveSpeed:
                SetMoveSpeedBuff(new AdGainBuff(gain, gain.BuffSeconds, SaveKeyDef.Buff_MoveSpeed));
                break;
            case AdGainType.BuffProduceSpeed:
                SetProduceSpeedBuff(new AdGainBuff(gain, gain.BuffSeconds, SaveKeyDef.Buff_ProduceSpeed));
                break;
        }
    }

    /// <summary>
    /// The configured factor replaces the normal one outright. Production below multiplies instead:
    /// a normal speed of 2 with a factor of 1.5 gives 3.
    /// </summary>
    public void SetMoveSpeedBuff(AdGainBuff buff) => WalkBoost.Start(buff, _ => IdleGameCfg.Inst.adGainMoveSpeedCft);

    public void SetProduceSpeedBuff(AdGainBuff buff) =>
        ProductionBoost.Start(buff, normal => normal * IdleGameCfg.Inst.adGainProductSpeedCft);

    protected override void OnCreate()
    {
        inst = this;
        _porter.onTake += OnTake;
        _porter.onDepositCompelet += OnDepositComplete;
        _porter.onWithdrawCompelet += OnWithdrawComplete;
        Message.AddListener(MsgType.GAME_IDLE_PAUSE, OnScenePause);
        Message.AddListener(MsgType.GAME_IDLE_UNLOCK_MACHINE_POSITION, OnUnlockMachine);
        Message.AddListener(MsgType.GAME_IDLE_PORPERTY_UPGREADE, OnPorpertyUpgrade);
    }

    protected override void OnStart()
    {
        SetProperties();
        // With no seconds saved the duration is 0, and SpeedBoost.Start returns before it touches
        // the factor or tells the HUD.
        SetMoveSpeedBuff(SavedBuff(moveBuffSO, SaveKeyDef.Buff_MoveSpeed));
        SetProduceSpeedBuff(SavedBuff(produceBuffSO, SaveKeyDef.Buff_ProduceSpeed));
    }

    protected override void OnFrame()
    {
        if (canMove)
        {
            _moveController.HandleMove(_joystick.Horizontal, _joystick.Vertical);
        }

        // The mover's isMoving keeps its last value while HandleMove is not called, so canMove is
        // needed to stop the running animation.
        _animator?.SetFlag(RunFlag, canMove && isMoving);
        ShowFullMarker();
        // The check comes before the subtraction, so the last piece may leave as the time drops
        // below zero: 0.1 seconds at 0.04 a frame throws three.
        if (_castTime > 0)
        {
            _castTime -= Clock.Delta;
            CreateMoney();
        }
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        canMove = hasFocus;
        // Drops the push held before the change, so he stands still until a finger lands again.
        _joystick.Release();
    }

    /// <summary>
    /// SpeedBoost registers its end timers with this object as their owner, which is how they are
    /// found here.
    /// </summary>
    protected override void OnDisable() => TimeManager.Remove(this);

    protected override void OnDestroy()
    {
        _porter.onTake -= OnTake;
        _porter.onDepositCompelet -= OnDepositComplete;
        _porter.onWithdrawCompelet -= OnWithdrawComplete;
        Message.RemoveListener(MsgType.GAME_IDLE_PORPERTY_UPGREADE, OnPorpertyUpgrade);
        Message.RemoveListener(MsgType.GAME_IDLE_UNLOCK_MACHINE_POSITION, OnUnlockMachine);
        Message.RemoveListener(MsgType.GAME_IDLE_PAUSE, OnScenePause);
    }

    private static AdGainBuff SavedBuff(AdGainSO gain, string key) => new(gain, SaveFile.Main.Get(key, 0f), key);

    private static void Replay(SceneObject? effect)
    {
        // Switching off first restarts an effect that is still showing from an earlier grant or
        // upgrade.
        effect?.IsActive = false;
        effect?.IsActive = true;
    }

    /// <summary>
    /// The machine's count falls in the frame in which the load is saved, so a restart finds it only once.
    /// </summary>
    private static void OnTake(Product product)
    {
        // Only these three products are counted in a machine's record; a gene or any other type
        // gives null and changes no count.
        string? maker = product.type switch
        {
            ProductType.PRO_BOX => RecordKey.Machine_GeneToBox,
            ProductType.PRO_BURET => RecordKey.Machine_BoxToBall,
            ProductType.PRO_JUICE => RecordKey.Machine_BallToJuice,
            _ => null,
        };
        if (maker is not null)
        {
            IdleInfoManager.Inst.SetMachineRecordOutput(maker, -1);
        }
    }

    private static void OnDepositComplete(Product product)
    {
        // A deposit is counted as something he got, a withdrawal as something he put or sold. Each
        // event is one unit: a gene notes 1 and 0, any other product 0 and 1.
        int genes = product.type == ProductType.PRO_GENE ? 1 : 0;
        PlayerBehaviour.inst?.NotesBehaviour(dnaGetTotal: genes, productGetTotal: 1 - genes);
        AnnounceExchange();
    }

    private static void OnWithdrawComplete(Product product)
    {
        int genes = product.type == ProductType.PRO_GENE ? 1 : 0;
        PlayerBehaviour.inst?.NotesBehaviour(dnaPutTotal: genes, productSellTotal: 1 - genes);
        AnnounceExchange();
    }

    private static void AnnounceExchange()
    {
        VibrateUtil.Play();
        SoundCache.Play(SoundCache.dna2M1);
        Message.Send(MsgType.GAME_IDLE_PLAYER_PICK);
    }

    private void SetProperties()
    {
        // The cast drops any fraction, so a stage value of 3.9 lets him carry 3.
        _porter.SetMaxDepositCount((int)Stages.ValueOf(CarryLimit));
        _moveController.SetSpeed(Stages.ValueOf(WalkSpeed));
    }

    private void ShowFullMarker()
    {
        _maxTip?.IsActive = _porter.IsFull;
        if (Camera.Main is { } camera)
        {
            // Taking the camera's own direction keeps the marker square to the view however he
            // turns.
            _maxTip?.Transform.Forward = camera.Transform.Forward;
        }
    }

    private void CreateMoney()
    {
        if (_moneyPref is null || _castTarget is null || _propsEffect is null)
        {
            return;
        }

        SceneObject money = Pool.Of(_moneyPref).Take();
        // The pose must be set before the throw, because CastProps works out the overshoot from
        // the piece's position. The piece returns to the pool when its last move ends.
        money.Transform.SetPose(Transform.Position, Quaternion.FromAngles(HandyTools.RandomVector3(180)));
        _propsEffect.CastProps(money.Transform, _castTarget, () => Pool.Return(money));
    }

    private void OnPorpertyUpgrade(object? payload)
    {
        // The payload is judged by Stages; only an adopted upgrade replays the effect and passes
        // the new values to porter and mover.
        if (Stages.TryAdoptUpgrade(payload))
        {
            Replay(_upgradeFx);
            SetProperties();
        }
    }

    private void OnScenePause(object? payload)
    {
        // Only a payload of true pauses; false, null or anything else lets him move and shows the
        // stick again.
        canMove = payload is not true;
        _joystick.Object.IsActive = canMove;
        _joystick.Release();
    }

    private void OnUnlockMachine(object? payload)
    {
        // The message is ignored unless it carries the machine's position and he is active in the
        // scene.
        if (payload is not Vector3 machine || !Object.IsActiveInScene)
        {
            return;
        }

        Vector3 away = Transform.Position - machine;
        CLog.Log($"@Doctor steps back from a machine at a distance of {away.Length()}");
        // Input stays locked until the tween is done, or walking would fight the move.
        canMove = false;
        _stepBack.Stop();
        // The height is left out of the direction and his own Y is put back, so he slides level.
        // With the machine at (10, 0, 4), him at (10, 0, 5) and a value of 3, he ends at (10, 0,
        // 7).
        Vector3 clear = (machine + away.Flat.Normalized * _backTween.value) with { Y = Transform.Position.Y };
        _stepBack = Transform.MoveTo(clear, _backTween.duration).Eased(_backTween.ease)
            .WhenDone(this, static doctor => doctor.canMove = true);
    }
}
