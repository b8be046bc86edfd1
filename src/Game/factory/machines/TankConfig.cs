namespace GlintDash.Factory;

/// <summary>The body parts that the factory unlocks, in order. The first is one that the player starts with.</summary>
public sealed class TankConfig
{
    public List<GeneTankItem> lstGeneItem = [];

    /// <summary>The first item whose part is still locked, or null when there is none.</summary>
    public GeneTankItem? NextLocked() => lstGeneItem.Find(item => !IdleInfoManager.Inst.PartIsUnlock(item.partName));

    /// <summary>
    /// Brings the levels stored with each unlocked part in line with this table. They are copied into the save when
    /// the part is unlocked, and a save would otherwise never race a course added since.
    /// </summary>
    public void KeepStoredLevels()
    {
        foreach (GeneTankItem item in lstGeneItem)
        {
            if (IdleInfoManager.Inst.PartIsUnlock(item.partName))
            {
                IdleInfoManager.Inst.SetPartLevels(item.partName, item.startLevel, item.finalLevel);
            }
        }
    }
}

/// <summary>A body part with its picture and the range of courses that comes with it.</summary>
public sealed record GeneTankItem(MergePartName partName, Texture? partIcon, int startLevel, int finalLevel)
{
    public void Unlock() => IdleInfoManager.Inst.UnlockParkInfo(partName, startLevel, finalLevel);
}
