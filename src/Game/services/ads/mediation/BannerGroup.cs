namespace GlintDash.Services;

/// <summary>A group of banners: one that fails gives up its view before the next takes the strip.</summary>
public sealed class BannerGroup(AdGroupRawData info) : ADGroup(info)
{
    protected override void OnUnitFail(ADUnitBase unit)
    {
        if (UnitCount > 1)
        {
            unit.RebuildRawUnit();
        }

        base.OnUnitFail(unit);
    }
}
