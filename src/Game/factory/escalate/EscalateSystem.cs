namespace GlintDash.Factory;

/// <summary>
/// A stand-on pay pad with an unlock price and then a row of upgrade prices. Its owner pays a step whenever the pad
/// asks, and hears when a price is reached. Every change is saved at once.
/// </summary>
public sealed class EscalateSystem : Component
{
    public Action? onUnlock;
    public Action? onUpgrade;

    /// <summary>The player stands on the pad and something is left to buy: the owner pays a step.</summary>
    public Action? onCost;

    internal EscalateSO? info;
    internal ProgressBarSetting? _unlockProgress;
    internal ProgressBarSetting? _upgradeProgress;
    internal TriggerTimingCallback? _unlockTrigger;
    internal TriggerTimingCallback? _upgradeTrigger;

    private string _dataName = "";

    /// <summary>Null until <see cref="Init"/>, and after it on a pad that could not start.</summary>
    public EscalateData? data { get; private set; }

    /// <summary>The price being paid.</summary>
    public int maxStageCost =>
        Data.unlock ? Prices.ElementAtOrDefault(Math.Min(Data.stage, LastStage)) : info!.unlockSpend;

    /// <summary>What has been paid toward that price.</summary>
    public int curStageCost => Data.spend - (Data.unlock ? GetStageSpend(Data.stage) : 0);

    public bool IsUnlocked => data is { unlock: true };

    /// <summary>Nothing is left to buy.</summary>
    public bool IsFinished => IsUnlocked && Data.stage >= LastStage && Data.remain <= 0;

    public int CompletedUpgrades => IsFinished ? Prices.Count : IsUnlocked ? Data.stage : 0;

    private EscalateData Data => data!;

    private List<int> Prices => info!.lstStageSpend;

    private int LastStage => Math.Max(Prices.Count - 1, 0);

    /// <summary>The owner calls this once, after setting its callbacks.</summary>
    public void Init(string dataName)
    {
        _dataName = dataName;
        data = info is null ? null : SaveFile.Main.Has(dataName) ? SaveFile.Main.Get<EscalateData>(dataName) : new();
        if (data is null)
        {
            IsEnabled = false;
            return;
        }

        _upgradeTrigger?.onTrigger += OnCost;
        _unlockTrigger?.onTrigger += OnCost;
        CheckCorrectness();
        UpdataView();
        UpdateProgress(0, isInit: true);
    }

    /// <summary>The coins paid in all when a stage begins.</summary>
    public int GetStageSpend(int stage)
    {
        int spend = info!.unlockSpend;
        for (int i = 0; i < stage; i++)
        {
            spend += Prices[i];
        }

        return spend;
    }

    public int GetSpend(int stage, float schedule) =>
        (Data.unlock ? GetStageSpend(stage) : 0) + IdleInfoManager.PaidOfShare(maxStageCost, schedule);

    /// <summary>Adds a payment to the total, and gives the share of the price that is then paid.</summary>
    public float GetSchedule(int paid)
    {
        Data.spend += paid;
        return curStageCost == 0 ? 0 : (float)curStageCost / maxStageCost;
    }

    public int GetRemain() => maxStageCost - curStageCost;

    /// <summary>Moves one step of coins from the purse into the pad.</summary>
    /// <returns>False when the purse is empty.</returns>
    public bool TryPayStep()
    {
        int paid = IdleInfoManager.TryCostCoins(curStageCost, maxStageCost);
        if (paid == IdleInfoManager.NothingPaid)
        {
            return false;
        }

        if (CLog.FireLog)
        {
            CLog.Log($"消耗：{paid}");
        }

        UpdateProgress(paid, isInit: false);
        return true;
    }

    /// <param name="isInit">Only shows the progress: a price that is reached has no effect.</param>
    public void UpdateProgress(int paid, bool isInit)
    {
        Data.schedule = GetSchedule(paid);
        Data.remain = GetRemain();
        if ((Data.unlock ? _upgradeProgress : _unlockProgress) is { } bar)
        {
            if (!isInit && Data.remain <= 0)
            {
                OnPriceReached();
            }

            bar.SetProgressBar(Data.schedule);
            bar.SetProgressBarValue(Data.remain);
        }

        SaveFile.Main.Set(_dataName, Data);
    }

    public void OnCost()
    {
        if (!IsFinished)
        {
            onCost?.Invoke();
        }
    }

    public void OnUnlock()
    {
        if (!Data.unlock)
        {
            Data.unlock = true;
            UpdateProgress(0, isInit: false);
            onUnlock?.Invoke();
        }

        UpdataView();
    }

    public void OnUpgrade()
    {
        if (Data.stage < LastStage)
        {
            Data.stage++;
            UpdateProgress(0, isInit: false);
        }

        onUpgrade?.Invoke();

        // One upgrade for each visit, so that standing here does not drain the purse.
        _upgradeTrigger?.SetTrigger(false);
        UpdataView();
    }

    private void OnPriceReached()
    {
        if (!Data.unlock)
        {
            OnUnlock();
        }
        else if (Prices.Count > 0)
        {
            OnUpgrade();
        }
    }

    /// <summary>
    /// Rebuilds the total from the stage and its share, so that a saved pad fits a changed price table.
    /// </summary>
    private void CheckCorrectness()
    {
        Data.unlock |= info!.unlockSpend == 0;
        Data.stage = Math.Clamp(Data.stage, 0, LastStage);
        Data.schedule = Scalar.Clamp01(Data.schedule);
        Data.spend = GetSpend(Data.stage, Data.schedule);
        Data.remain = GetRemain();
    }

    private void UpdataView()
    {
        _unlockProgress?.SetProgressBarEnable(!Data.unlock);
        _upgradeProgress?.SetProgressBarEnable(Data.unlock && !IsFinished);
    }
}
