namespace GlintDash.Factory;

/// <summary>A store that shows each product on a slot of its own: a carried stack, a tray, a truck's pallet.</summary>
public sealed class Storage : Component, IDeposit, IWithdraw
{
    /// <summary>Products held, by kind. Owners save it as it stands.</summary>
    public readonly Dictionary<ProductType, int> dicTypeCount = [];

    internal List<Transform> _lstPoint = [];
    internal Vector3TweenParameter _rotParam = null!;
    internal int _maxDepositCount;

    /// <summary>Whether carriers may take its products by touching them.</summary>
    internal bool _setPickable;

    /// <summary>Whether the products close ranks after each withdrawal.</summary>
    internal bool _isRearrange;

    /// <summary>The kinds it asks for. It does not check what it is given.</summary>
    internal List<ProductType> _lstTypes = [];

    private readonly List<Product> _lstProduct = [];

    public IReadOnlyList<ProductType> lstTypes => _lstTypes.OrJust(ProductType.ANYTYPE);

    public int productCount => _lstProduct.Count;

    public int pointCount => _lstPoint.Count;

    public int maxDepositCount => _maxDepositCount;

    public bool HasRoom => productCount < _maxDepositCount;

    public int GetProductCount(ProductType type) => dicTypeCount.GetValueOrDefault(type);

    /// <summary>Products already held above a lowered capacity stay.</summary>
    public void SetMaxDepositCount(int count) => _maxDepositCount = LimitToSlots(count);

    public bool CanDeposit([NotNullWhen(true)] Product? product) => product is not null && HasRoom;

    public void Deposit(Product? product)
    {
        if (CanDeposit(product))
        {
            product.SettleIn(this, _lstPoint.GetNoChlidTransform() ?? _lstPoint[^1], _setPickable, _rotParam);
            _lstProduct.Add(product);
            dicTypeCount[product.type] = GetProductCount(product.type) + 1;
        }
    }

    /// <summary>The wildcard alone gets nothing: some kind must be asked for by name.</summary>
    public bool CanWithdraw(IReadOnlyList<ProductType> types)
    {
        for (int i = 0; i < types.Count; i++)
        {
            if (GetProductCount(types[i]) > 0)
            {
                return true;
            }
        }

        return false;
    }

    public Product? GetWithdrawInfo(IReadOnlyList<ProductType> types)
    {
        if (!CanWithdraw(types))
        {
            return null;
        }

        for (int i = 0; i < types.Count; i++)
        {
            foreach (Product product in _lstProduct)
            {
                if ((types[i] == ProductType.ANYTYPE || types[i] == product.type) && product.HasArrived)
                {
                    return product;
                }
            }
        }

        return null;
    }

    public Product? Withdraw(IReadOnlyList<ProductType> types)
    {
        if (GetWithdrawInfo(types) is not { } product)
        {
            return null;
        }

        Forget(product);
        if (_isRearrange)
        {
            Rearrange();
        }

        return product;
    }

    public void Rearrange()
    {
        for (int i = 0; i < _lstProduct.Count; i++)
        {
            Transform product = _lstProduct[i].Transform;
            product.SetParent(_lstPoint[i], keepWorldPose: false);
            product.LocalPosition = Vector3.Zero;
            product.LocalAngles = _rotParam.value;
        }
    }

    /// <summary>Destroys every product of a kind, those still flying in included.</summary>
    public void ClearTypesOfProducts(ProductType type)
    {
        foreach (Product product in _lstProduct.FindAll(held => held.type == type))
        {
            Forget(product);
            product.Object.DestroyNow();
        }

        if (_isRearrange)
        {
            Rearrange();
        }
    }

    internal int LimitToSlots(int count)
    {
        if (count > pointCount)
        {
            Log.Info("设置最大放置数量大于点位数量，已自动重置为点位最大值");
        }

        return Math.Min(count, pointCount);
    }

    /// <summary>A product that was picked up by touch has left without a withdrawal.</summary>
    protected override void OnFrame()
    {
        for (int i = _lstProduct.Count - 1; _setPickable && i >= 0; i--)
        {
            if (_lstProduct[i].depositParent != this)
            {
                Forget(_lstProduct[i]);
            }
        }
    }

    private void Forget(Product product)
    {
        _lstProduct.Remove(product);
        dicTypeCount[product.type] = Math.Max(GetProductCount(product.type) - 1, 0);
    }
}
