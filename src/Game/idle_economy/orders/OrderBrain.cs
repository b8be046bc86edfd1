namespace GlintDash.IdleEconomy;

/// <summary>
/// Runs the shop: decides when a customer comes, what each one orders and what a finished order pays.
/// </summary>
public sealed class OrderBrain : Component
{
    // The rows of the tables and of the counters.
    private const int Orange = 0;
    private const int Green = 1;
    private const int Blue = 2;
    private const int Mixed = 3;

    /// <summary>Until this many orders are served, a newcomer to the shop is spared a queue.</summary>
    private const int OpeningOrders = 3;

    private static readonly string[] StationPads =
        [SaveKeyDef.Producer_F5_Escalate, SaveKeyDef.Producer_F6_Escalate, SaveKeyDef.Producer_F7_Escalate];

    private static readonly EscalateData LockedPad = new();

    /// <summary>Raised after each paid order.</summary>
    public Action? onOrderComplete;

    /// <summary>Orange, green and blue: the lines of an order, with their demand tables.</summary>
    internal List<OrderStage> lstOrderStage = [];

    /// <summary>The orders over which demand climbs from a stage's least to its most.</summary>
    internal int _orderCount;

    /// <summary>The mixed orders after which customers begin to ask for blue.</summary>
    internal int _mixOrderCount;
    internal int _randomRange;

    /// <summary>Coins for one unit of each colour.</summary>
    internal List<int> _lstWorth = [];
    internal CustomerNest _customerNest = null!;
    internal List<Transform> lstEnterPoint = [];

    /// <summary>Walked backwards, from the entry path's last index down to 0.</summary>
    internal List<Transform> lstExitPoint = [];
    internal List<OrderDesk> _lstDesks = [];

    /// <summary>The mean and the spread of the seconds between customers.</summary>
    internal float _timer;
    internal float _randomTime;
    internal MoneyCollectDesk _collectDesk = null!;

    private float _time;

    /// <summary>The one customer who is still on the entry path.</summary>
    public Customer? currentCustomer { get; private set; }

    /// <summary>
    /// The lines served of each colour since its station's last upgrade, then the mixed orders ever served.
    /// </summary>
    public List<int> lstComplete => field ??= LoadCounters();

    private static bool IsSecondDeskOpen => Pad(SaveKeyDef.OrderDesk_1_Escalate).unlock;

    public Order RequstOrder()
    {
        int lines = Station(Blue).unlock ? 3 : Station(Green).unlock ? 2 : 1;
        var order = new Order();
        foreach (OrderStage line in lstOrderStage.Take(lines))
        {
            order.lstItems.Add(GetOrderItem(line.type));
        }

        return order;
    }

    /// <param name="paymentTrans">Where the money flies from.</param>
    public void CompleteOrder(Order? order, Transform paymentTrans)
    {
        if (order is null)
        {
            return;
        }

        lstComplete[Mixed] += order.lstItems.Count > 1 ? 1 : 0;
        int sum = 0;
        foreach (OrderItem item in order.lstItems.Where(item => item.Type != ProductType.ANYTYPE))
        {
            lstComplete[RowOf(item.Type)]++;
            sum += _lstWorth[RowOf(item.Type)] * item.damand;
        }

        _collectDesk.Payment(sum, paymentTrans);
        onOrderComplete?.Invoke();
        SaveFile.Main.Set(SaveKeyDef.OrderBrain, lstComplete);
    }

    /// <summary>A customer who has already walked in, for a desk that resumes a saved order.</summary>
    public Customer GetCustomerOrderState()
    {
        Customer customer = _customerNest.CreateCustomer([.. lstEnterPoint]);
        customer.SetOrderState();
        return customer;
    }

    /// <summary>Sends a customer who has walked in to the shorter queue.</summary>
    public void OnThrouthPath(Customer customer)
    {
        bool takesSecond = IsSecondDeskOpen && FreePlaces(0) < FreePlaces(1);
        _lstDesks[takesSecond ? 1 : 0].AddQueue(customer);
        currentCustomer = null;
    }

    internal int GetItemDamand(ProductType type)
    {
        int row = RowOf(type);
        int stage = Station(row).stage;
        int least = lstOrderStage[row].minDamand[stage];
        int most = lstOrderStage[row].maxDamand[stage];
        float climb = (float)(most - least) / _orderCount * Math.Min(lstComplete[row], _orderCount);
        int usual = least + (int)MathF.Round(climb, MidpointRounding.ToEven);
        return Math.Min(Math.Max(Chance.Range(usual - _randomRange, usual + _randomRange), 1), most);
    }

    protected override void OnCreate() => Message.AddListener(MsgType.GAME_IDLE_PRODUCER_UPGRADE, OnProducerUpgrade);

    protected override void OnFrame()
    {
        _time += Clock.Delta;
        if (_time > Chance.Range(_timer - _randomTime, _timer + _randomTime))
        {
            SmartCreateCustomer();
        }
    }

    protected override void OnDestroy() =>
        Message.RemoveListener(MsgType.GAME_IDLE_PRODUCER_UPGRADE, OnProducerUpgrade);

    private static EscalateData Pad(string key) =>
        SaveFile.Main.Peek(key, typeof(EscalateData)) as EscalateData ?? LockedPad;

    private static EscalateData Station(int row) => Pad(StationPads[row]);

    private static int RowOf(ProductType type) => type switch
    {
        ProductType.PRO_BLUE => Blue,
        ProductType.PRO_GREEN => Green,
        _ => Orange,
    };

    private static List<int> LoadCounters()
    {
        if (!SaveFile.Main.TryGet(SaveKeyDef.OrderBrain, out List<int>? counters) || counters.Count <= Mixed)
        {
            SaveFile.Main.Set(SaveKeyDef.OrderBrain, counters = [0, 0, 0, 0]);
        }

        return counters;
    }

    private int FreePlaces(int desk) => _lstDesks[desk].GetRemainEmptyPointCount();

    private void SmartCreateCustomer()
    {
        if (HasRoomForCustomer())
        {
            _time = 0;
            currentCustomer = _customerNest.CreateCustomer([.. lstEnterPoint]);
            currentCustomer.onThroughPath += OnThrouthPath;
        }
    }

    private bool HasRoomForCustomer()
    {
        if (currentCustomer is not null || (FreePlaces(0) == 0 && (FreePlaces(1) == 0 || !IsSecondDeskOpen)))
        {
            return false;
        }

        int served = lstComplete[Orange];
        int queueing = _lstDesks[0].lstQueuePoint.Count - FreePlaces(0);
        bool isOpening = Station(Orange).stage == 0 && served < OpeningOrders;
        return !isOpening || queueing <= Math.Min(served, 1);
    }

    /// <summary>
    /// Now and then one customer asks for the next colour before it can be made, to teach that it exists.
    /// </summary>
    private ProductType Tease(ProductType type)
    {
        if (!Station(Green).unlock)
        {
            bool isGreenDue = Station(Orange).stage >= 1 && IsSecondDeskOpen;
            return isGreenDue && !IsOrdered(ProductType.PRO_GREEN) ? ProductType.PRO_GREEN : type;
        }

        bool isBlueDue = !Station(Blue).unlock && type == ProductType.PRO_GREEN && lstComplete[Mixed] > _mixOrderCount;
        return isBlueDue && !IsOrdered(ProductType.PRO_BLUE) ? ProductType.PRO_BLUE : type;
    }

    /// <summary>A colour asked for in place of another is asked for in the other's amount.</summary>
    private OrderItem GetOrderItem(ProductType usual) =>
        new(OrderItem.GetUrlFromProductType(Tease(usual)), GetItemDamand(usual));

    private bool IsOrdered(ProductType type) => _lstDesks.Exists(desk => desk.handleOrder?.ItemOf(type) is not null);

    private void OnProducerUpgrade(object? payload)
    {
        if (payload is ProductType type)
        {
            lstComplete[RowOf(type)] = 0;
        }
    }
}
