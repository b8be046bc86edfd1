namespace GlintDash.Factory;

/// <summary>The prices of a staged pad: one to unlock it (0 for none), then one for each upgrade.</summary>
public class EscalateSO
{
    public int unlockSpend;
    public List<int> lstStageSpend = [];
}
