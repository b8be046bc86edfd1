namespace GlintDash.Factory;

/// <summary>
/// The recipe map's belt: a row of slots along which products queue from the entry to the exit. Its object stands on
/// the entry slot, since that is where a producer moves what it deposits.
/// </summary>
public sealed class Belt : Component, IDeposit, IWithdraw
{
    private const float ArrivalDistance = 0.1f;

    /// <summary>The holder it pulls from, if any.</summary>
    internal SceneObject? withdrawObj;
    internal List<ProductType> _lstTypes = [];
    internal float _moveSpeed;

    /// <summary>The entry first, the exit last.</summary>
    internal List<BeltItem> _lstItems = [];

    private readonly List<int> _takenSlots = [];
    private IWithdraw? _withdraw;
    private Product? _beltLastProduct;

    public IReadOnlyList<ProductType> lstTypes => _lstTypes;

    public int productCount { get; set; }

    public int itemCount => _lstItems.Count;

    public bool CanDeposit([NotNullWhen(true)] Product? product) => product is not null && _lstItems[0].product is null;

    public void Deposit(Product? product)
    {
        if (CanDeposit(product))
        {
            product.SetPickable(false);
            Occupy(_lstItems[0], product.Transform);
        }
    }

    public bool CanWithdraw(IReadOnlyList<ProductType> types) =>
        _beltLastProduct is not null && types.Covers(_beltLastProduct.type);

    public Product? GetWithdrawInfo(IReadOnlyList<ProductType> types) => CanWithdraw(types) ? _beltLastProduct : null;

    public Product? Withdraw(IReadOnlyList<ProductType> types)
    {
        if (GetWithdrawInfo(types) is not { } product)
        {
            return null;
        }

        product.Transform.SetParent(null);
        _lstItems[^1].product = null;
        _beltLastProduct = null;
        productCount--;
        return product;
    }

    /// <summary>The taken slots, in a list that the next call reuses.</summary>
    public List<int> GetCurrentProductIndex()
    {
        _takenSlots.Clear();
        for (int i = 0; i < _lstItems.Count; i++)
        {
            if (_lstItems[i].product is not null)
            {
                _takenSlots.Add(i);
            }
        }

        return _takenSlots;
    }

    /// <summary>The empty slot nearest the exit, or -1.</summary>
    public int GetReverseOrderEmptyIndex() => _lstItems.FindLastIndex(static slot => slot.product is null);

    /// <summary>Puts each product straight onto its slot.</summary>
    public void SetListIndexDeposit(List<int> indexes, List<Transform> products)
    {
        for (int i = 0; indexes.Count == products.Count && i < indexes.Count; i++)
        {
            Place(indexes[i], products[i]);
        }
    }

    /// <summary>Puts a product straight onto the empty slot nearest the exit.</summary>
    public void SetReverseOrderDeposit(Transform product)
    {
        if (GetReverseOrderEmptyIndex() is >= 0 and int index)
        {
            Place(index, product);
        }
    }

    protected override void OnFrame()
    {
        _withdraw ??= withdrawObj?.Get<IWithdraw>();
        _withdraw?.PassTo(this);
        foreach (BeltItem slot in _lstItems)
        {
            slot.product?.Position =
                Vector3.MoveTowards(slot.product.Position, slot.position, _moveSpeed * Clock.Delta);
        }

        for (int i = 0; i < _lstItems.Count; i++)
        {
            Advance(i);
        }
    }

    private void Advance(int index)
    {
        BeltItem slot = _lstItems[index];
        if (slot.product is null || Vector3.Distance(slot.product.Position, slot.position) > ArrivalDistance)
        {
            return;
        }

        if (index == _lstItems.Count - 1)
        {
            _beltLastProduct ??= slot.product.Object.Get<Product>();
        }
        else if (_lstItems[index + 1].product is null)
        {
            _lstItems[index + 1].product = slot.product;
            slot.product = null;
        }
    }

    private void Place(int index, Transform product)
    {
        Occupy(_lstItems[index], product);
        product.Position = _lstItems[index].position;
    }

    private void Occupy(BeltItem slot, Transform product)
    {
        slot.product = product;
        product.SetParent(Transform);
        productCount++;
    }
}
