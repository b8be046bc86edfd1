namespace GlintDash.IdleEconomy;

/// <summary>All guide steps in one record. The guide saves each under its own id instead.</summary>
public sealed class GuideRecord
{
    public List<GuideData> lstGuides = [];
}
