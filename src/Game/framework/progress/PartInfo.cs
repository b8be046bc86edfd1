namespace GlintDash.Framework;

/// <summary>The record of one body part: whether it is unlocked, and the creature levels that feature it.</summary>
public sealed class PartInfo
{
    public MergePartName partName;
    public int cost;
    public bool isUnlock;
    public int startLevel = 2;
    public int finalLevel = 3;
}
