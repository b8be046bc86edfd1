namespace GlintDash;

/// <summary>One piece of goods. While it is pickable it is its own holder: a carrier takes it by touching it.</summary>
public sealed class Product : Component, IWithdraw, IReusable
{
    public ProductType type;

    private bool _triggerPick = true;

    /// <summary>The store that holds it now. A store that finds another here knows that it was taken away.</summary>
    public IDeposit? depositParent { get; private set; }

    public bool triggerPick => _triggerPick;

    /// <summary>No longer in flight: it lies on the place its holder gave it.</summary>
    public bool HasArrived => Transform.LocalPosition.IsNearZero;

    public void SetPickable(bool pickable) => _triggerPick = pickable;

    public void SetDepositParent(IDeposit? holder) => depositParent = holder;

    public Product? Withdraw(IReadOnlyList<ProductType> types)
    {
        if (!CanWithdraw(types))
        {
            return null;
        }

        depositParent = null;
        return this;
    }

    public bool CanWithdraw(IReadOnlyList<ProductType> types) => _triggerPick && types.Covers(type);

    public Product? GetWithdrawInfo(IReadOnlyList<ProductType> types) => CanWithdraw(types) ? this : null;

    /// <summary>Moves it to its place in the holder it was just deposited in.</summary>
    public Tween FlyHome(TweenParameter move) => Transform.MoveLocalTo(Vector3.Zero, move.duration).Eased(move.ease);

    /// <summary>Becomes the holder's and starts turning as it wishes; the turn stops if it is taken away.</summary>
    public Tween SettleIn(IDeposit holder, Transform place, bool pickable, Vector3TweenParameter turn)
    {
        Transform.SetParent(place);
        depositParent = holder;
        _triggerPick = pickable;
        return Transform.TurnLocalTo(turn.value, turn.duration).Eased(turn.ease)
            .While(this, holder, static (product, holder) => product.depositParent == holder);
    }

    /// <summary>
    /// Puts it straight into a holder, without a flight, or back into its pool if the holder refuses.
    /// </summary>
    public void PlaceIn(IDeposit holder)
    {
        if (holder.CanDeposit(this))
        {
            holder.Deposit(this);
            Transform.LocalPosition = Vector3.Zero;
        }
        else
        {
            Recycle();
        }
    }

    /// <summary>It is used up: back to its pool.</summary>
    public void Recycle()
    {
        OnReuse();
        Pool.Return(Object);
    }

    public void OnReuse()
    {
        _triggerPick = true;
        depositParent = null;
    }
}
