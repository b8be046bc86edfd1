namespace GlintDash.Factory;

/// <summary>A first-generation belt: good i rides to point i, and all move up when one is taken.</summary>
public sealed class ConveyorBelt : Component
{
    private const float NearEnough = 0.2f;

    public ConveyorBeltConfig? beltConfig;
    public float moveSpeed;

    /// <summary>The surface whose texture scrolls, with the speed and direction of that.</summary>
    public Renderer? _meshRenderer;
    public float _flowSpeed;
    public Vector2 _matFlowDireUnit;

    /// <summary>Front first.</summary>
    public List<Transform> _lstGoodsPoint = [];

    private readonly List<ConveyorGoods> _lstTakeGoods = [];
    private bool _isFlow;

    public int maxGoodsCount => _lstGoodsPoint.Count;

    public int takeGoodsCount => _lstTakeGoods.Count;

    public void AddTakeGoods(ConveyorGoods? goods)
    {
        if (goods is not null && takeGoodsCount < maxGoodsCount && _lstTakeGoods.AddSole(goods))
        {
            UpdateGoodsParent();
        }
    }

    /// <summary>Answers whether it was on the belt.</summary>
    public bool RemoveGoods(ConveyorGoods? goods, bool destroy)
    {
        if (goods is null || !_lstTakeGoods.Remove(goods))
        {
            return false;
        }

        UpdateGoodsParent();
        if (destroy)
        {
            goods.Object.Destroy();
        }

        return true;
    }

    public void PopTakeGoods() => RemoveGoods(_lstTakeGoods.FirstOrDefault(), destroy: true);

    public void UpdateGoodsParent()
    {
        for (int i = 0; i < takeGoodsCount; i++)
        {
            _lstTakeGoods[i].Transform.SetParent(_lstGoodsPoint[i]);
        }
    }

    public void SetConveyorStage(int row)
    {
        if (beltConfig is not null && row < beltConfig.lstConveyorSpeed.Count)
        {
            moveSpeed = beltConfig.lstConveyorSpeed[row];
        }
    }

    public void SetFlowState(bool isFlow) => _isFlow = isFlow;

    public void SetFlowState() => _isFlow = !_isFlow;

    protected override void OnFrame()
    {
        if (_isFlow)
        {
            _meshRenderer?.OwnMaterial.TextureOffset += _matFlowDireUnit * _flowSpeed * Clock.Delta;
        }

        foreach (ConveyorGoods goods in _lstTakeGoods)
        {
            Vector3 offset = goods.Transform.LocalPosition;
            if (offset.Length() > NearEnough)
            {
                goods.Transform.LocalPosition = Vector3.MoveTowards(offset, Vector3.Zero, moveSpeed * Clock.Delta);
            }
        }
    }
}

/// <summary>A belt's speed at each row of its machine's table.</summary>
public sealed class ConveyorBeltConfig
{
    public List<float> lstConveyorSpeed = [];
}

/// <summary>A good that rides a <see cref="ConveyorBelt"/>.</summary>
public sealed class ConveyorGoods : Component
{
    public BoxCollider? _boxCollider;

    public void SetBoxCollider(bool isTrigger) => _boxCollider?.IsSolid = !isTrigger;
}
