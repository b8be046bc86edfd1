namespace GlintDash.Factory;

/// <summary>
/// A paid machine of the conveyor map: it takes coins for its pad and keeps the pad's state in its record.
/// </summary>
public abstract class MachineBase : Component
{
    public string dataID = "";
    public MachineRecord record = null!;

    internal UpgradedSystem _upgradedSystem = null!;

    public virtual void MachineInit()
    {
        record = MachineRecords.Of(dataID);
        _upgradedSystem.Resume(
            ref record.coinSpend, record.isUnlock, record.nextStage, record.schedule, MachineUnlock, MachineUpgrade,
            MachineCost);
        SavePad();
    }

    public virtual void MachineUpgrade()
    {
        if (record.nextStage != _upgradedSystem.stage)
        {
            record.nextStage = _upgradedSystem.stage;
            ModifiedData();
        }
    }

    public virtual void MachineUnlock()
    {
        if (!record.isUnlock)
        {
            record.isUnlock = true;
            ModifiedData();
        }
    }

    /// <summary>One payment tick.</summary>
    public virtual void MachineCost()
    {
        if (TryCostCoins(_upgradedSystem.PresentPaid, _upgradedSystem.PresentPrice))
        {
            _upgradedSystem.UpdateState(record.coinSpend);
            SavePad();
        }
    }

    public void ModifiedData() => IdleInfoManager.Inst.SetRecord(dataID, record);

    /// <summary>Moves one step of a price from the purse into the record. Answers whether any coins moved.</summary>
    public bool TryCostCoins(int curCount, int maxCount)
    {
        int paid = Math.Max(IdleInfoManager.TryCostCoins(curCount, maxCount), 0);
        record.coinSpend += paid;
        return paid > 0;
    }

    private void SavePad()
    {
        record.schedule = _upgradedSystem.schedule;
        record.leftMoney = _upgradedSystem.LeftMoney;
        ModifiedData();
    }
}
