using static GlintDash.Services.ADExternalHandleDef;

namespace GlintDash.Services;

/// <summary>
/// Units tried as a waterfall: the next is requested only when the one before fails. Groups may share a unit, and
/// each heeds only the units that it has subscribed to in <see cref="ADCenter"/>.
/// </summary>
public class ADGroup
{
    private static readonly Dictionary<string, ADGroup> _dictGroup = [];

    /// <summary>Hears the end of the present show, and whether it earned a reward.</summary>
    public calleeBool2Void? calleeClose;

    /// <summary>Hears the group's code when every unit has failed.</summary>
    public calleeStr2Void? calleeFailed;

    private readonly AdGroupRawData _info;
    private readonly List<ADUnitBase> _lstUnits;

    protected ADGroup(AdGroupRawData info)
    {
        _info = info;
        _lstUnits = [.. info.units.Select(brief => ADUnitBase.FetchUnit(brief.unit)).OfType<ADUnitBase>()];
        foreach (ADUnitBase unit in _lstUnits)
        {
            unit.calleeFail += OnUnitFail;
            unit.calleeClose += OnUnitClose;
        }
    }

    public string Code => _info.code;

    public bool isAvaiable => AvailableUnit is not null;

    public bool IsCoolingDown => AdMonitor.InGlobalGroupShowCD(_info.cooldown);

    protected int UnitCount => _lstUnits.Count;

    private ADUnitBase? AvailableUnit => _lstUnits.Find(static unit => unit.isAvaiable);

    public static void BuildGroups(AdGroupRawData[] groups)
    {
        _dictGroup.Values.ToList().ForEach(group => group.Destroy());
        foreach (AdGroupRawData info in groups)
        {
            _dictGroup.Add(info.code, ADUtil.ContainBanner(info) ? new BannerGroup(info) : new ADGroup(info));
            AdMonitor.OnGroupInit(info.cooldown);
        }
    }

    public static ADGroup? FetchGroup(string id) => _dictGroup.GetValueOrDefault(id);

    public void Load() => LoadSingleUnit();

    public void LoadAllUnits() =>
        _lstUnits.FindAll(unit => CanRequest(unit) && !IsUnderWay(unit)).ForEach(RequestUnit);

    public void Show(string sceneName)
    {
        if (AvailableUnit is { } unit)
        {
            ADCenter.Subscribe(Code, unit.Code);
            unit.GroupShow(Code, sceneName);
            AdMonitor.OnGroupShow(_info.cooldown);
        }
    }

    public INativeUnit? FetchAvaiableNativeUnit() =>
        _lstUnits.Where(unit => unit.isAvaiable).OfType<INativeUnit>().FirstOrDefault();

    public void ReleaseUnits()
    {
        foreach (ADUnitBase unit in _lstUnits)
        {
            unit.calleeFail -= OnUnitFail;
            unit.calleeClose -= OnUnitClose;
        }

        _lstUnits.Clear();
    }

    public void Destroy()
    {
        ReleaseUnits();
        _dictGroup.Remove(Code);
    }

    protected virtual void OnUnitFail(ADUnitBase unit)
    {
        if (!TryUnsubscribe(unit))
        {
            return;
        }

        OnUnitLoadFail(unit);
        if (unit.Type == AD_TYPE.VIDEO && unit.IsShownBy(Code))
        {
            // A video that failed to show will never close, and its caller is waiting.
            EndShow(rewarded: false);
        }
    }

    private static bool IsUnderWay(ADUnitBase unit) => unit.isAvaiable || unit.isLoading || unit.showing;

    private static bool CanRequest(ADUnitBase unit) => !unit.occupied && !unit.onReqCD && !unit.isLoadOvertime;

    private void LoadSingleUnit()
    {
        if (CheckGroup4Load() && _lstUnits.Find(CanRequest) is { } unit)
        {
            RequestUnit(unit);
        }
    }

    /// <summary>Whether a load is needed. If a unit is already under way, the group waits on that one.</summary>
    private bool CheckGroup4Load()
    {
        var underWay = _lstUnits.Find(static unit => !unit.occupied && IsUnderWay(unit) && !unit.isLoadOvertime);
        if (underWay is not null)
        {
            ADCenter.Subscribe(Code, underWay.Code);
        }

        return underWay is null;
    }

    private void OnUnitLoadFail(ADUnitBase failed)
    {
        var next = _lstUnits.Skip(_lstUnits.IndexOf(failed) + 1).FirstOrDefault(u => IsUnderWay(u) || !u.onReqCD);
        if (next is null)
        {
            Log.Info("All unit Failed");
            if (!isAvaiable)
            {
                calleeFailed?.Invoke(Code);
            }
        }
        else if (!IsUnderWay(next))
        {
            RequestUnit(next);
        }
    }

    private void OnUnitClose(ADUnitBase unit)
    {
        if (!TryUnsubscribe(unit))
        {
            return;
        }

        if (unit.IsShownBy(Code))
        {
            AdMonitor.OnGroupClose(_info.cooldown);
            EndShow(unit.canVideoReward);
        }
        else if (!isAvaiable)
        {
            // Another group has used up the ad that this one was counting on.
            LoadSingleUnit();
        }
    }

    private void EndShow(bool rewarded)
    {
        calleeBool2Void? onClose = calleeClose;
        calleeClose = null;
        onClose?.Invoke(rewarded);
    }

    private void RequestUnit(ADUnitBase unit)
    {
        ADCenter.Subscribe(Code, unit.Code);
        unit.Request(isBackUp: false, gameName: -1);
    }

    private bool TryUnsubscribe(ADUnitBase unit)
    {
        var wasSubscribed = ADCenter.HasSubscribe(Code, unit.Code);
        ADCenter.UnSubscribe(Code, unit.Code);
        return wasSubscribed;
    }
}
