/*
 * Keeps one placement per configured code and stands between its caller and the ad groups. Load
 * asks the groups to fetch ahead; Show picks the first ready group, which later reports to
 * OnGroupClose, and that answers the callbacks left in the public fields. Those must therefore be
 * set before Show. Groups are looked up by code at each use, so a placement holds no reference to
 * them.
 */
using static GlintDash.Services.ADExternalHandleDef;

namespace GlintDash.Services;

/// <summary>
/// A placement: shows through the first of its groups that is ready, and answers the caller at the close.
/// </summary>
public class ADSceneBase
{
    private static readonly Dictionary<string, ADSceneBase> _dictScene = [];

    public calleeVoid2Void? calleeClose;
    public calleeBool2Void? calleeVideoClose;

    private readonly AdSceneInfo _info;

    protected ADSceneBase(AdSceneInfo info) => _info = info;

    public bool isAvaiable => FetchSuitGroup() is not null;

    public static void BuildScenes(AdSceneInfo[] scenes)
    {
        // Add throws on a code already present, so the old placements go first; ADCenter has
        // already dropped duplicate codes.
        ClearAllScenes();
        foreach (AdSceneInfo info in scenes)
        {
            _dictScene.Add(info.code, new ADSceneBase(info));
        }
    }

    public static void ClearAllScenes() => _dictScene.Clear();

    public static ADSceneBase? FetchScene(string name) => _dictScene.GetValueOrDefault(name);

    /// <summary>Loads its groups in order, up to the first daily-limited one that still has shows left.</summary>
    public void Load() => LoadGroup();

    public void Show()
    {
        if (FetchSuitGroup() is not { } group)
        {
            // Clearing this first means that only a rewarded caller is answered, with false.
            calleeClose = null;
            OnGroupClose(canVideoReward: false);
            return;
        }

        // Set before the show, because the group takes and clears this callback when the show
        // ends.
        group.calleeClose = OnGroupClose;
        group.Show(_info.code);
        OnShow(group.Code);
    }

    /// <summary>
    /// Hands the ad over without going through Show, so neither the close callbacks nor OnShow take
    /// part.
    /// </summary>
    public void ShowNative(calleeFetchNative2Show callee) =>
        callee(FetchSuitGroup()?.FetchAvaiableNativeUnit()?.PopAsWrapper());

    public void OnGroupClose(bool canVideoReward)
    {
        // Taken before they are called, because a callback may start the next show.
        var (onClose, onVideoClose) = (calleeClose, calleeVideoClose);
        (calleeClose, calleeVideoClose) = (null, null);
        onClose?.Invoke();
        onVideoClose?.Invoke(canVideoReward);
    }

    protected virtual void OnShow(string groupName)
    {
        if (_info.groups.Any(brief => brief.group == groupName && brief.policy == GROUP_POLICY.DAILY_CNT_LIMIT))
        {
            ADUtil.ShowOnceInScene4DailySave(_info.code, groupName);
        }
    }

    private void LoadGroup()
    {
        foreach (AdGroupBrief brief in _info.groups)
        {
            if (ADGroup.FetchGroup(brief.group) is not { } group)
            {
                continue;
            }

            group.Load();
            // With a weight of 3, two shows today stop the loop here and later groups stay
            // unloaded; after the third, 3 < 3 fails and the next group is loaded too.
            if (brief.policy == GROUP_POLICY.DAILY_CNT_LIMIT
                && ADUtil.FetchDailyShowCntInScene(_info.code, brief.group) < brief.weight)
            {
                return;
            }
        }
    }

    private ADGroup? FetchSuitGroup()
    {
        foreach (AdGroupBrief brief in _info.groups)
        {
            // Only readiness and cool-down decide here; a group code that was never built is
            // passed over.
            if (ADGroup.FetchGroup(brief.group) is { isAvaiable: true, IsCoolingDown: false } group)
            {
                return group;
            }
        }

        return null;
    }
}
