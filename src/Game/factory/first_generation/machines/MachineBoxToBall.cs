namespace GlintDash.Factory;

/// <summary>A converter whose stock rides in on a belt: each good that reaches its trigger starts one cycle.</summary>
public sealed class MachineBoxToBall : ChainedMachine
{
    public int maxGoodCount;

    /// <summary>Where goods appear; new ones at the last.</summary>
    public List<Transform> _lstGoodsCreatePoint = [];
    public ConveyorBelt _conveyorBelt = null!;
    public Template _goodsPref = null!;
    public Vector3 _goodsEulerAngles;

    public bool isFull => _conveyorBelt.takeGoodsCount >= Math.Min(maxGoodCount, _conveyorBelt.maxGoodsCount);

    public bool isRemove { get; private set; }

    public void RemoveButton() => isRemove = true;

    /// <summary>Shows the stock as goods on the belt, in place of those there. What has no point is cut off.</summary>
    public void InitConveyorBelt()
    {
        if (_lstGoodsCreatePoint.Count == 0)
        {
            return;
        }

        AddStuffCount(Math.Min(_lstGoodsCreatePoint.Count - stuffCount, 0));
        while (_conveyorBelt.takeGoodsCount > 0)
        {
            _conveyorBelt.PopTakeGoods();
        }

        for (int i = 0; i < Math.Min(stuffCount, _conveyorBelt.maxGoodsCount); i++)
        {
            SpawnGoods(_lstGoodsCreatePoint[i]);
        }
    }

    public bool AddGoodsToBelt()
    {
        if (isFull)
        {
            return false;
        }

        SpawnGoods(_lstGoodsCreatePoint[^1]);
        AddStuffCount(1);
        return true;
    }

    public void UpdateBeltState() => _conveyorBelt.SetFlowState(_conveyorBelt.takeGoodsCount > 0);

    /// <summary>With the next belt full, the timer runs on and tries again.</summary>
    public override void CreateOutput()
    {
        if (NextMachine is not { isFull: true })
        {
            base.CreateOutput();
            _createTimer.SetTiming(false);
        }
    }

    public override void SetWorkAnim() => _workAnimator?.SetFlag(WorkFlag, isCreate);

    protected override void OnStart()
    {
        base.OnStart();
        _createTimer.SetTiming(false);
        InitConveyorBelt();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        UpdateBeltState();
    }

    protected override void OnTriggerStay(Collider other)
    {
        bool hasRoom = OutputRoom > 0 && (_machineBTB is null || _machineBTB.stuffCount < currentConfig.outputMaxCount);
        if (hasRoom && !isCreate && !IsDelayed && _conveyorBelt.RemoveGoods(other.Get<ConveyorGoods>(), destroy: true))
        {
            _createTimer.SetTiming(true);
        }
    }

    private void SpawnGoods(Transform point)
    {
        SceneObject goods = _goodsPref.Spawn(point);
        goods.Transform.LocalPosition = Vector3.Zero;
        goods.Transform.LocalAngles = _goodsEulerAngles;

        // Goods on a belt are nobody's to pick up.
        goods.Get<LayItem>()?.stuffType = StuffType.DEFAULT;
        _conveyorBelt.AddTakeGoods(goods.Require<ConveyorGoods>());
    }
}
