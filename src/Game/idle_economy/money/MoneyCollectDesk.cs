namespace GlintDash.IdleEconomy;

/// <summary>
/// Where earnings pile up until the player walks over them. The amount is what counts and is saved; the pile of
/// models only illustrates it.
/// </summary>
public sealed class MoneyCollectDesk : Component
{
    private const string PlayerTag = "Player";
    private const int DoubleCoins = 2;
    private const float HopHeight = 1.5f;

    /// <summary>Raised with the value of each payment, and with the saved amount at start.</summary>
    public Action<int>? onCreateWorth;

    internal Template _moneyPref = null!;

    /// <summary>The model of payments that count double.</summary>
    internal Template _bullionPref = null!;
    internal List<Transform> _lstPoint = [];
    internal TweenParameter _createParam = null!;
    internal Vector3 _createRot;

    /// <summary>The most models that one payment adds.</summary>
    internal int _singleMaximum;

    /// <summary>Coins for each model.</summary>
    internal int _moneyModelRatio;

    internal ShowTip _countTips = null!;
    internal float _tipsOriginY;
    internal float _floorHight;

    /// <summary>Points in one layer of the pile.</summary>
    internal int _floorCount = 1;
    internal TweenParameter _tipsParam = null!;
    internal ExplosiveDrain _explosive = null!;
    internal string _dataKeyName = "";

    private readonly List<Transform> _lstDrain = [];
    private int _worthCft = 1;
    private int? _moneyCount;
    private Transform? _target;
    private Tween _tipsMove;

    public int moneyCount
    {
        get => _moneyCount ??= SaveFile.Main.Get(_dataKeyName, 0);
        set
        {
            _moneyCount = value;
            SaveFile.Main.Set(_dataKeyName, value);
        }
    }

    /// <summary>Adds a payment whose models fly in from the outset. Without one it only piles up the models.</summary>
    public void Payment(int count, Transform? outset)
    {
        if (outset is not null)
        {
            moneyCount += count * _worthCft;
        }

        int most = outset is null ? _lstPoint.Count : _singleMaximum;
        int models = _moneyModelRatio == 0 ? 0 : Math.Min(count / _moneyModelRatio, most);
        for (int i = 0; i < models; i++)
        {
            AddModel(outset);
        }

        onCreateWorth?.Invoke(count * _worthCft);
        UpdateShowTip();
    }

    public void LoadDisplay()
    {
        int saved = moneyCount;
        Payment(saved, null);
        moneyCount = saved;
    }

    public void UpdateShowTip()
    {
        _countTips.SetTipText(moneyCount);
        int used = _lstPoint.Count - Math.Max(HandyTools.GetNoChlidTransformCount(_lstPoint), 0);
        int layers = (used + _floorCount - 1) / _floorCount;
        _tipsMove.Stop();
        float height = _tipsOriginY + _floorHight * layers;
        _tipsMove = _countTips.Transform.LiftLocalTo(height, _tipsParam.duration).Eased(_tipsParam.ease);
    }

    /// <summary>Sends every model to the player, also those still flying in.</summary>
    public void Drain()
    {
        foreach (Transform point in _lstPoint)
        {
            foreach (Transform model in point.Children)
            {
                Tween.StopAll(model);
                _lstDrain.Add(model);
            }
        }

        _explosive.ExplosiveDrainProps(_lstDrain, _target);
        _lstDrain.Clear();
    }

    public void OnStayCollider()
    {
        IdleInfoManager.Inst.SetKnapsack(StuffType.Money, moneyCount);
        moneyCount = 0;
        UpdateShowTip();
    }

    protected override void OnCreate() => Message.AddListener(MsgType.GAME_IDLE_BUFF_DOUBLECOINS, OnDoubleCoins);

    protected override void OnStart()
    {
        _explosive.onPropRemove = static model => Pool.Return(model.Object);
        LoadDisplay();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Object.Tag != PlayerTag)
        {
            return;
        }

        _target = other.Transform;
        if (moneyCount > 0)
        {
            Drain();
            OnStayCollider();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == PlayerTag)
        {
            _target = null;
        }
    }

    /// <summary>The buff's timer runs on while the desk's map is hidden, or the buff would never end.</summary>
    protected override void OnDestroy()
    {
        Message.RemoveListener(MsgType.GAME_IDLE_BUFF_DOUBLECOINS, OnDoubleCoins);
        TimeManager.Remove(this);
    }

    private void AddModel(Transform? outset)
    {
        Transform? free = HandyTools.GetNoChlidTransform(_lstPoint);
        if (free is null && outset is null)
        {
            return;
        }

        Template look = _worthCft == DoubleCoins ? _bullionPref : _moneyPref;
        Transform model = Pool.Of(look).Take(free ?? HandyTools.GetTransformRandom(_lstPoint)).Transform;
        model.LocalAngles = _createRot;
        if (outset is null)
        {
            return;
        }

        model.Position = outset.Position;
        Tween flight =
            model.MoveLocalTo(Vector3.Zero, _createParam.duration).Eased(_createParam.ease).Arcing(HopHeight);
        if (free is null)
        {
            flight.WhenDone(model.Object, static surplus => Pool.Return(surplus));
        }
    }

    private void OnDoubleCoins(object? payload)
    {
        if (payload is float seconds)
        {
            _worthCft = DoubleCoins;
            TimeManager.Remove(this);
            TimeManager.Add(seconds, () => _worthCft = 1, isLoop: false, this);
        }
    }
}
