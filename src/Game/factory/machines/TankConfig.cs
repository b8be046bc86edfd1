namespace GlintDash.Factory;

/// <summary>The body parts that the factory unlocks, in order. The first is one that the player starts with.</summary>
public sealed class TankConfig
{
    public List<GeneTankItem> lstGeneItem = [];

    /// <summary>The first item whose part is still locked, or null when there is none.</summary>
    public GeneTankItem? NextLocked() => lstGeneItem.Find(item => !IdleInfoManager.Inst.PartIsUnlock(item.partName));
}

/// <summary>A body part with its picture and the range of courses that comes with it.</summary>
public sealed record GeneTankItem(MergePartName partName, Texture? partIcon, int startLevel, int finalLevel)
{
    public void Unlock() => IdleInfoManager.Inst.UnlockParkInfo(partName, startLevel, finalLevel);
}
