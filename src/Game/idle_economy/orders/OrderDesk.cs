namespace GlintDash.IdleEconomy;

/// <summary>
/// A counter with its queue. It takes the next customer's order, accepts the goods for it, has the customer morphed
/// and sends them on their way. The order stays in the save file until it is paid.
/// </summary>
public sealed class OrderDesk : Component, IDeposit
{
    public const string RiseTrigger = "IsRise";
    public const string MorphTrigger = "IsMorph";
    public const string DropTrigger = "IsDrop";
    public const string AriseTrigger = "IsArise";

    private const float HopHeight = 0.8f;
    private const float DropSeconds = 1;
    private const float SecondsUntilPayment = 1;

    /// <summary>Free to take the next customer.</summary>
    public bool isLeisure = true;

    internal string orderDeskId = "";
    internal OrderView view = null!;
    internal Animator animator = null!;

    /// <summary>Point 0 is nearest the desk.</summary>
    internal List<OrderQueuePoint> lstQueuePoint = [];

    /// <summary>The step up to the desk; the value is the seconds that the morph takes.</summary>
    internal FloatTweenParameter _morphParam = null!;

    /// <summary>Where the customer stands and the goods fly to.</summary>
    internal Transform _depositPosition = null!;

    /// <summary>A delivered product is used up when this turn ends.</summary>
    internal Vector3TweenParameter _rotParam = null!;
    internal OrderBrain _orderBrain = null!;

    private readonly List<ProductType> _lstTypes = [];
    private Customer? _customer;
    private Tween _stepUp;

    public Order? handleOrder { get; private set; }

    /// <summary>The kinds that the order still lacks.</summary>
    public IReadOnlyList<ProductType> lstTypes
    {
        get
        {
            _lstTypes.Clear();
            for (int i = 0; handleOrder is { isDone: false } && i < handleOrder.lstItems.Count; i++)
            {
                if (!handleOrder.lstItems[i].IsDone())
                {
                    _lstTypes.Add(handleOrder.lstItems[i].Type);
                }
            }

            return _lstTypes;
        }
    }

    private bool HasOrder => handleOrder is { HasItems: true };

    public int GetRemainEmptyPointCount()
    {
        int empty = 0;
        foreach (OrderQueuePoint place in lstQueuePoint)
        {
            empty += place.customer is null ? 1 : 0;
        }

        return empty;
    }

    /// <returns>False when the queue is full.</returns>
    public bool AddQueue(Customer customer)
    {
        UpdateQueue();
        if (lstQueuePoint.Find(static place => place.customer is null) is not { } free)
        {
            return false;
        }

        free.customer = customer;
        customer.SetTarget(free.point);
        customer.SetFacing(_depositPosition);
        return true;
    }

    /// <summary>Everyone with a gap in front moves up by one place.</summary>
    public void UpdateQueue()
    {
        for (int i = 1; i < lstQueuePoint.Count; i++)
        {
            OrderQueuePoint ahead = lstQueuePoint[i - 1];
            if (ahead.customer is null && lstQueuePoint[i].customer is { } waiting)
            {
                ahead.customer = waiting;
                lstQueuePoint[i].customer = null;
                waiting.SetTarget(ahead.point);
            }
        }
    }

    public void RequstOrder()
    {
        if (HasOrder || !isLeisure)
        {
            return;
        }

        isLeisure = false;
        handleOrder = _orderBrain.RequstOrder();
        animator.Fire(RiseTrigger);
        ShowAndSave();
    }

    public bool CanDeposit([NotNullWhen(true)] Product? product) => product is not null && lstTypes.Names(product.type);

    public void Deposit(Product? product)
    {
        if (!CanDeposit(product))
        {
            return;
        }

        product.SettleIn(this, _depositPosition, pickable: false, _rotParam)
            .WhenDone(product, static delivered => delivered.Recycle());
        DepositOrder(product);
    }

    public void OrderComplete() => StartRoutine(SeeOff(_customer!));

    protected override void OnStart()
    {
        handleOrder = SaveFile.Main.Has(orderDeskId) ? SaveFile.Main.Get<Order>(orderDeskId) : new Order();
        if (HasOrder)
        {
            ResumeOrder();
        }

        ShowAndSave();
    }

    protected override void OnFrame()
    {
        OrderQueuePoint front = lstQueuePoint[0];
        if (isLeisure && !_stepUp.IsRunning && front.customer is { } next && next.IsAt(front.point))
        {
            next.SetTarget(null);
            _stepUp = next.Transform.MoveTo(_depositPosition.Position, _morphParam.duration).Eased(_morphParam.ease)
                .Arcing(HopHeight).WhenDone(this, static desk => desk.OnSteppedUp());
        }
    }

    // Someone who walks up while an order is under way must not find the desk free.
    protected override void OnTriggerEnter(Collider other)
    {
        if (HasOrder && other.Get<Customer>() is not null)
        {
            isLeisure = false;
        }
    }

    private void DepositOrder(Product product)
    {
        handleOrder!.ItemOf(product.type)!.current++;
        if (handleOrder.isDone)
        {
            OrderComplete();
        }

        ShowAndSave();
    }

    private void OnSteppedUp()
    {
        _customer = lstQueuePoint[0].customer;
        lstQueuePoint[0].customer = null;
        UpdateQueue();
        RequstOrder();
    }

    private void ResumeOrder()
    {
        isLeisure = false;
        _customer = _orderBrain.GetCustomerOrderState();
        _customer.Transform.Position = _depositPosition.Position;
        if (handleOrder!.isDone)
        {
            OrderComplete();
        }
        else
        {
            animator.Fire(RiseTrigger);
        }
    }

    private IEnumerable<Wait> SeeOff(Customer customer)
    {
        animator.Fire(MorphTrigger);
        yield return Wait.Seconds(_morphParam.value);
        MorphComplete(customer);
        yield return Wait.Seconds(DropSeconds);
        DropComplete(customer);
        yield return Wait.Seconds(SecondsUntilPayment);
        CustomerComplete(customer);
    }

    private void MorphComplete(Customer customer)
    {
        customer.ChangePart();
        animator.Fire(DropTrigger);
    }

    private void DropComplete(Customer customer)
    {
        customer.SetListPath(_orderBrain.lstExitPoint);
        customer.OrderComplete();
    }

    // Paid and forgotten in one frame: a restart before it replays the morph, a restart after it finds no order.
    private void CustomerComplete(Customer customer)
    {
        _orderBrain.CompleteOrder(handleOrder, customer.paymentPoint);
        handleOrder = null;
        _customer = null;
        isLeisure = true;
        ShowAndSave();
        UpdateQueue();
    }

    private void ShowAndSave()
    {
        view.UpdateDisplay(handleOrder);
        SaveFile.Main.Set(orderDeskId, handleOrder);
    }
}
