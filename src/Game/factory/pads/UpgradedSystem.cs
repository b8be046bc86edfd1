namespace GlintDash.Factory;

/// <summary>
/// The pay pad of a conveyor-map machine. From one running total it derives the unlock and the stage, drives its two
/// bars and calls its owner back; the owner does the paying and the saving.
/// </summary>
public class UpgradedSystem : Component
{
    /// <summary>Also raised at every start of a machine that is bought, and at times twice.</summary>
    public Action? onUnlock;

    /// <summary>Also raised at a start whose total lies exactly on the end of a stage.</summary>
    public Action? onUpgrade;
    public Action? onCost;

    /// <summary>Coins paid in total: the unlock and every stage.</summary>
    public int consumed;

    internal UpgradedConfig _config = null!;
    internal ProgressBarSetting? _unlockProgress;
    internal ProgressBarSetting? _upgradeProgress;
    internal TriggerTimingCallback? _unlockTrigger;
    internal TriggerTimingCallback? _upgradeTrigger;

    private bool _isBtnTrigger = true;
    private bool _isHooked;

    public int unlockDeplete => _config.unlockDeplete;

    public bool unlockState => GetUnlockState();

    /// <summary>The number of upgrades completed.</summary>
    public int stage => GetStageByCost();

    /// <summary>The price of the stage being paid, or of the last one when all are.</summary>
    public int maxStageCost => Prices[Math.Min(stage, Prices.Count - 1)];

    /// <summary>Coins paid into the current stage; negative before the unlock.</summary>
    public int curStageCost => consumed - GetUpgradeSpend(stage);

    /// <summary>The paid share of the unlock price or, once unlocked, of the current stage.</summary>
    public float schedule => PresentPrice > 0 ? Math.Max(0, (float)PresentPaid / PresentPrice) : 0;

    /// <summary>The price now being paid, be it the unlock or a stage.</summary>
    public int PresentPrice => unlockState ? maxStageCost : unlockDeplete;

    public int PresentPaid => unlockState ? curStageCost : consumed;

    public bool IsFinished => consumed >= GetUpgradeSpend(Prices.Count);

    /// <summary>
    /// Coins still missing to the end of the stage being paid; before the unlock, that counts the unlock price and
    /// the first stage's.
    /// </summary>
    public int LeftMoney => maxStageCost - curStageCost;

    private List<int> Prices => _config.lstGradeDeplete;

    /// <summary>Shows the share paid and the coins missing or, when none is missing, runs the callback.</summary>
    public static void SetProgressBar(
        ProgressBarSetting? bar, int presentCount, int maxCount, Action? achieveMaxCallback)
    {
        if (bar is null)
        {
            return;
        }

        if (presentCount < maxCount)
        {
            bar.SetProgressBar(presentCount, maxCount);
            bar.SetProgressBarValue(maxCount - presentCount);
        }
        else
        {
            achieveMaxCallback?.Invoke();
        }
    }

    public void Init(int costCount, Action? onUnlock, Action? onUpgrade, Action? onCost)
    {
        (this.onUnlock, this.onUpgrade, this.onCost) = (onUnlock, onUpgrade, onCost);
        HookTriggers();
        consumed = costCount;
        ShowBars();
        if (unlockState)
        {
            OnUnlock();
        }

        UpdateState(costCount);
    }

    /// <summary>
    /// Rebuilds the owner's running total from its saved stage and share, then starts the pad on it. The total is
    /// written before the callbacks run, so that what they save holds it.
    /// </summary>
    public void Resume(
        ref int total, bool isUnlock, int stage, float schedule, Action? onUnlock, Action? onUpgrade, Action? onCost)
    {
        total = GetPresentCost(isUnlock, stage, schedule);
        Init(total, onUnlock, onUpgrade, onCost);
    }

    /// <summary>Moves one step of the price being paid from the purse into the owner's total.</summary>
    /// <returns>Whether any coins moved.</returns>
    public bool TryPayStep(ref int total)
    {
        int paid = IdleInfoManager.TryCostCoins(PresentPaid, PresentPrice);
        if (paid <= 0)
        {
            return false;
        }

        total += paid;
        UpdateState(total);
        return true;
    }

    /// <summary>The owner reports each new total. Payments never step over the end of a price.</summary>
    public void UpdateState(int costCount)
    {
        consumed = costCount;
        if (unlockState && consumed <= GetUpgradeSpend(Prices.Count))
        {
            SetProgressBar(_upgradeProgress, curStageCost, maxStageCost, null);
            if (stage > 0 && curStageCost == 0)
            {
                OnUpgrade();
            }
        }

        if (consumed <= unlockDeplete)
        {
            SetProgressBar(_unlockProgress, consumed, unlockDeplete, OnUnlock);
        }
    }

    /// <summary>Rebuilds the total from what the owner saved, and keeps it.</summary>
    public int GetPresentCost(bool isUnlock, int stage, float schedule)
    {
        // A free machine is bought whatever its record says, and must not lose its stage.
        consumed = isUnlock || unlockDeplete == 0 ? GetUpgradeSpend(stage) : 0;

        // A share outside 0 to 1 is damage, and must not cost a stage or make the total wrap around.
        return consumed += IdleInfoManager.PaidOfShare(PresentPrice, schedule);
    }

    /// <summary>The total at which a stage is reached.</summary>
    public int GetUpgradeSpend(int stage)
    {
        int total = unlockDeplete;
        for (int i = 0; i < Math.Min(stage, Prices.Count); i++)
        {
            total += Prices[i];
        }

        return total;
    }

    public int GetStageByCost()
    {
        int left = consumed - unlockDeplete;
        int completed = 0;
        while (completed < Prices.Count && (left -= Prices[completed]) >= 0)
        {
            completed++;
        }

        return completed;
    }

    public bool GetUnlockState() => consumed >= unlockDeplete;

    public void SetUpgradeTip(string text) => _upgradeProgress?.SetProgressBarTip(text);

    protected override void OnCreate() => Message.AddListener(MsgType.GAME_IDLE_PAUSE, OnScenePause);

    protected virtual void OnScenePause(object? payload) => _isBtnTrigger = payload is false;

    protected override void OnDestroy() => Message.RemoveListener(MsgType.GAME_IDLE_PAUSE, OnScenePause);

    // A station restored as bought is initialised twice; one listener keeps it at one payment a firing.
    private void HookTriggers()
    {
        if (!_isHooked)
        {
            _isHooked = true;
            _unlockTrigger?.onTrigger += OnCostTrigger;
            _upgradeTrigger?.onTrigger += OnCostTrigger;
        }
    }

    private void ShowBars()
    {
        _unlockProgress?.SetProgressBarEnable(!unlockState);
        _upgradeProgress?.SetProgressBarEnable(unlockState && !IsFinished);
    }

    private void OnUnlock()
    {
        ShowBars();
        onUnlock?.Invoke();
    }

    private void OnUpgrade()
    {
        ShowBars();
        if (onUpgrade is not null)
        {
            onUpgrade();
            _upgradeTrigger?.SetTrigger(false);
        }
    }

    private void OnCostTrigger()
    {
        if (_isBtnTrigger && !IsFinished)
        {
            onCost?.Invoke();
        }
    }
}
