namespace GlintDash.Factory;

/// <summary>
/// The idle scene's tuning: belt and production speed, what the videos grant, and the price of juice.
/// </summary>
public sealed class IdleGameCfg : Component
{
    public const int NoPrice = -1;

    /// <summary>Juice takes one station on each line, so the price table starts at two stations.</summary>
    private const int StationsOfFirstPrice = 2;

    private static IdleGameCfg _inst = null!;

    public float beltFlowCft = 1;
    public int adGainGeneCount = 20;
    public float adGainMoveSpeedCft = 1.5f;
    public float adGainProductSpeedCft = 1.5f;
    public float doubleCoinsBuffFirstTime = 20;
    public float doubleCoinsBuffDisplayTime = 15;
    public float doubleCoinsBuffContinuesTime = 120;
    public float doubleCoinsBuffDelayCreateTime = 100;
    public List<int> lstSellPrice = [];

    internal float _produceSpeed = 1;

    public static IdleGameCfg Inst => _inst;

    /// <summary>The factor on the time of every <see cref="TimerTrigger"/>.</summary>
    public float produceSpeed => _produceSpeed;

    public int currentPrice => GetSellPriceBeforeOrAfter(isBefore: false);

    public void SetProduceSpeed(float speed) => _produceSpeed = speed;

    /// <summary>
    /// The price of one juice now, or before the last station was bought; else <see cref="NoPrice"/>.
    /// </summary>
    public int GetSellPriceBeforeOrAfter(bool isBefore)
    {
        int stations = MachineRecords.Of(RecordKey.Machine_BallToJuice).nextStage
            + MachineRecords.Of(RecordKey.Machine_BoxToBall).nextStage;
        int row = stations - StationsOfFirstPrice - (isBefore ? 1 : 0);
        return row < 0 ? NoPrice : lstSellPrice[Math.Min(row, lstSellPrice.Count - 1)];
    }

    protected override void OnCreate() => _inst = this;
}
