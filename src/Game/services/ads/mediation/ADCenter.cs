namespace GlintDash.Services;

/// <summary>Builds the layer from a configuration, and knows which groups wait to hear from which unit.</summary>
public static class ADCenter
{
    private static readonly Dictionary<string, HashSet<string>> _dictUnitSubscribe = [];
    private static Dictionary<string, AdUnitRawData> _dictUnitInfo = [];

    public static void DeployAd(AdCfg cfg)
    {
        AdUnitRawData[] units = WithoutDuplicates(cfg.units, unit => unit.code);
        _dictUnitInfo = units.ToDictionary(unit => unit.code);
        _dictUnitSubscribe.Clear();
        ADUnitBase.BuildUnits(units);
        ADGroup.BuildGroups(WithoutDuplicates(cfg.groups, group => group.code));
        ADSceneBase.BuildScenes(WithoutDuplicates(cfg.scenes, scene => scene.code));
    }

    public static AdUnitRawData? FetchUnitInfo(string unitName) => _dictUnitInfo.GetValueOrDefault(unitName);

    public static void Subscribe(string groupName, string unitName) => GroupsWaitingOn(unitName).Add(groupName);

    public static void UnSubscribe(string groupName, string unitName) => GroupsWaitingOn(unitName).Remove(groupName);

    public static bool HasSubscribe(string groupName, string unitName) => GroupsWaitingOn(unitName).Contains(groupName);

    /// <summary>-1 when the first unit is the heavier and so loads first, else 1.</summary>
    public static int SortReq(string key1, string key2) =>
        FetchUnitInfo(key1)?.weight > FetchUnitInfo(key2)?.weight ? -1 : 1;

    public static void RemoveAllBanner()
    {
        // The queue goes first: closing a banner in mid-load frees a place, which another banner must not take.
        AdReqCenter.inst.RemovePendingBanner();
        foreach (IBanner banner in ADUnitBase.All.OfType<IBanner>())
        {
            banner.CloseOnShow();
        }
    }

    private static HashSet<string> GroupsWaitingOn(string unitName) =>
        _dictUnitSubscribe.TryGetValue(unitName, out var groups) ? groups : _dictUnitSubscribe[unitName] = [];

    private static T[] WithoutDuplicates<T>(T[] records, Func<T, string> codeOf)
    {
        T[] firsts = [.. records.DistinctBy(codeOf)];
        foreach (var duplicate in records.Except(firsts))
        {
            Log.Warning($"@ADCenter skips a second {typeof(T).Name} with the code {codeOf(duplicate)}");
        }

        return firsts;
    }
}
