namespace GlintDash.IdleEconomy;

/// <summary>
/// The delivery truck: it sells the goods of its store one by one into the money desk and, with a full load, drives
/// off for a while. The store stays behind and can be filled meanwhile.
/// </summary>
public class Truck : Component, IUpgradableInfoSend
{
    private const int TripTimeProperty = 0;
    private const int LoadLimitProperty = 1;
    private const float DigitScatter = 1;

    internal Transform _sellPoint = null!;
    internal TweenParameter _sellParam = new();

    /// <summary>Its value is the way from the parking place to the far end of the drive.</summary>
    internal Vector3TweenParameter _carMoveParam = new();

    /// <summary>Its value is the local angles of both doors when they are closed.</summary>
    internal Vector3TweenParameter _doorParam = new();
    internal Transform _leftDoor = null!;
    internal Transform _rightDoor = null!;
    internal MoneyMonitor _moneyMonitor = null!;
    internal Transform _moneySpritePoint = null!;
    internal Vector3TweenParameter _moneyMoveParam = new();
    internal Vector3TweenParameter _moneyScaleParam = new();
    internal Storage _storage = null!;
    internal List<ProductType> _lstTypes = [];
    internal UpgradablePropertySO _propertySO = null!;
    internal List<ProductSO> _lstProductSO = [];
    internal MoneyCollectDesk _collectDesk = null!;
    internal BarRenderer _slider = null!;
    internal TextRenderer _takeCountTips = null!;
    internal string _porpertiesKey = SaveKeyDef.TruckStage;

    private readonly Dictionary<ProductType, int> _unsold = [];
    private Vector3 _oriCarPos;
    private Vector3 _oriDoorAngle;
    private bool _isDrive;
    private Product? _selling;
    private int _savedCount;
    private int _takeCount;
    private int _maxTakeCount;
    private float _takeTime;

    public List<int> lstPorpertiesStage
    {
        get => Stages.All;
        set => Stages.All = value;
    }

    public bool IsAway => _isDrive;

    /// <summary>The goods in the store and the one on its way to be sold.</summary>
    public int UnsoldCount => _storage.productCount + (_selling is null ? 0 : 1);

    private PropertyStages Stages => field ??= new PropertyStages(_propertySO, _porpertiesKey);

    public virtual void SendUpgradableInfo() => Stages.Display();

    public void SetProperties()
    {
        _takeTime = Stages.ValueOf(TripTimeProperty);
        _maxTakeCount = (int)Stages.ValueOf(LoadLimitProperty);
        SetTakeCount(_takeCount);
    }

    public void InitStorage()
    {
        Dictionary<ProductType,
        int> saved = SaveFile.Main.Get(SaveKeyDef.Truck_Storage, new Dictionary<ProductType, int>())!;
        foreach ((ProductType type, int count) in saved)
        {
            _lstProductSO.Find(kind => kind.type == type)?.Stock(_storage, Math.Min(count, _storage.maxDepositCount));
        }

        UpdateKnapsackData();
    }

    public void Sell()
    {
        if (_isDrive || _selling is not null || _storage.Withdraw(_lstTypes) is not { } product)
        {
            return;
        }

        if (product.Get<LayItem>() is not { } item)
        {
            product.Recycle();
            return;
        }

        // It is saved with the store until it is paid, so the store keeps room for it.
        _selling = product;
        _storage.SetMaxDepositCount(_storage.maxDepositCount - 1);
        item.Transform.SetParent(_sellPoint);
        product.FlyHome(_sellParam).Arcing(1).WhenDone(this, item, static (truck, item) => truck.OnSellComplete(item));
    }

    public void OnSellComplete(LayItem item)
    {
        int worth = item.stuffType == StuffType.Juice ? IdleGameCfg.Inst.currentPrice : item.worthMoney;
        Pool.Return(item.Object);
        _selling = null;
        _storage.SetMaxDepositCount(_storage.maxDepositCount + 1);
        SetTakeCount(_takeCount + 1);
        _collectDesk.Payment(Math.Max(worth, 0), _sellPoint);
        UpdateKnapsackData();
    }

    public void UpdateKnapsackData()
    {
        _unsold.Clear();
        foreach ((ProductType type, int count) in _storage.dicTypeCount)
        {
            _unsold[type] = count + (type == _selling?.type ? 1 : 0);
        }

        _savedCount = UnsoldCount;
        SaveFile.Main.Set(SaveKeyDef.Truck_Storage, _unsold);
    }

    public void DriveCar()
    {
        _isDrive = true;
        SetDoor(isOpen: false, () =>
        {
            _slider.Fraction = 0;
            _slider.Object.IsActive = true;
            DriveTo(_oriCarPos + _carMoveParam.value)
                .Then(Tween.Value(this, 0, 1, _takeTime, static (truck, part) => truck._slider.Fraction = part))
                .WhenDone(DriveCarBack);
        });
    }

    public void DriveCarBack()
    {
        SetTakeCount(0);
        _slider.Object.IsActive = false;
        DriveTo(_oriCarPos).WhenDone(() => SetDoor(isOpen: true, () => _isDrive = false));
    }

    /// <summary>
    /// The right door opens to twice the left one's angles: 120 degrees for one is -120 for the other.
    /// </summary>
    public void SetDoor(bool isOpen, Action? onComplete)
    {
        _leftDoor.TurnLocalTo(isOpen ? _oriDoorAngle : _doorParam.value, _doorParam.duration).Eased(_doorParam.ease);
        _rightDoor.TurnLocalTo(isOpen ? _oriDoorAngle * 2 : _doorParam.value, _doorParam.duration)
            .Eased(_doorParam.ease)
            .WhenDone(onComplete);
    }

    /// <summary>Lets a payment float up as a row of digits.</summary>
    public void DisplayVarietySprite(int worth)
    {
        // An empty desk reports a payment of nothing when it starts.
        if (worth == 0)
        {
            return;
        }

        Transform row = _moneyMonitor.VarietySprite(worth, MoneyMonitor.spritesFolderPath).Transform;
        row.SetParent(_moneySpritePoint);
        row.LocalPosition = HandyTools.RandomVector3(DigitScatter);
        row.ScaleTo(_moneyScaleParam.value, _moneyScaleParam.duration / 2).Eased(_moneyScaleParam.ease);
        row.MoveLocalTo(_moneyMoveParam.value, _moneyMoveParam.duration).Eased(_moneyMoveParam.ease)
            .WhenDone(row.Object, static digits => digits.Destroy());
    }

    protected override void OnCreate()
    {
        _collectDesk.onCreateWorth += DisplayVarietySprite;
        Message.AddListener(MsgType.GAME_IDLE_PORPERTY_UPGREADE, OnPorpertyUpgrade);
    }

    protected override void OnStart()
    {
        _oriCarPos = Transform.Position;
        _oriDoorAngle = _leftDoor.LocalAngles;
        _slider.Object.IsActive = false;
        SetProperties();
        InitStorage();
    }

    protected override void OnFrame()
    {
        if (UnsoldCount != _savedCount)
        {
            UpdateKnapsackData();
        }

        if (_takeCount >= _maxTakeCount && !_isDrive)
        {
            DriveCar();
        }

        Sell();
    }

    protected override void OnDestroy()
    {
        _collectDesk.onCreateWorth -= DisplayVarietySprite;
        Message.RemoveListener(MsgType.GAME_IDLE_PORPERTY_UPGREADE, OnPorpertyUpgrade);
    }

    private Tween DriveTo(Vector3 position) =>
        Transform.MoveTo(position, _carMoveParam.duration).Eased(_carMoveParam.ease);

    private void SetTakeCount(int count)
    {
        _takeCount = count;
        _takeCountTips.Text = $"{_takeCount}/{_maxTakeCount}";
    }

    private void OnPorpertyUpgrade(object? payload)
    {
        if (Stages.TryAdoptUpgrade(payload))
        {
            SetProperties();
        }
    }
}
