namespace GlintDash.IdleEconomy;

/// <summary>
/// Lays the rewards of the runs out as genes, and keeps their saved count at what is still to be collected.
/// </summary>
public sealed class RewardCreate : Component
{
    /// <summary>The label counts in the units that the runs pay.</summary>
    private const int UnitsPerReward = 20;

    public static RewardCreate? inst;

    /// <summary>Rewards lying out or still to come.</summary>
    public int remainCount;

    internal TimingCreateToPoint _timerCreator = null!;
    internal ShowTip _showTip = null!;

    private int _lastCount = -1;

    public void StartCreateReward(int count)
    {
        if (count > 0)
        {
            _timerCreator.creator.SetCreate(count, isCreate: true);
        }
    }

    protected override void OnCreate()
    {
        inst = this;
        Message.AddListener(MsgType.GAME_IDLE_READ_ARCHIVE, OnReadArchive);
    }

    protected override void OnStart() => StartCreateReward(IdleInfoManager.Inst.collectCount);

    protected override void OnFrame()
    {
        IdleInfoManager progress = IdleInfoManager.Inst;
        if (_timerCreator.creator.createCount != PrefabsCreator.Unlimited)
        {
            remainCount = _timerCreator.OccupiedSlots + _timerCreator.creator.createCount;
            if (remainCount != progress.collectCount)
            {
                progress.SetCollect(remainCount);
            }
        }

        if (_lastCount != progress.collectCount)
        {
            _lastCount = progress.collectCount;
            _showTip.Object.IsActive = _lastCount > 0;
            _showTip.SetTipText(_lastCount * UnitsPerReward);
        }
    }

    protected override void OnDestroy() => Message.RemoveListener(MsgType.GAME_IDLE_READ_ARCHIVE, OnReadArchive);

    private void OnReadArchive(object? payload) => IsEnabled = false;
}
