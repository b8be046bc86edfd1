namespace GlintDash.IdleEconomy;

/// <summary>When and where one kind of ad pickup shows up.</summary>
public sealed class AdGainCreateInfo
{
    public Template triggerPref = null!;
    public float firstTime;
    public float intervalTime;
    public List<Transform> lstPoint = [];
}

/// <summary>Keeps one pickup of each kind, and brings it back at a free point some time after it vanished.</summary>
public sealed class AdGainSystem : Component
{
    internal List<AdGainCreateInfo> _lstCreateInfo = [];

    private readonly Dictionary<AdGainCreateInfo, AdGainTrigger> _dicGenerate = [];

    public void EnableTrigger(AdGainTrigger trigger, List<Transform> lstPoint)
    {
        trigger.Transform.SetParent(lstPoint.GetNoChlidTransformRandom());
        trigger.Transform.LocalPosition = Vector3.Zero;
        trigger.Object.IsActive = true;
    }

    /// <summary>A buff that was taken comes back only after it has run out.</summary>
    public void OnDisappear(AdGainTrigger trigger, bool getRewards)
    {
        if (_lstCreateInfo.Find(info => _dicGenerate.GetValueOrDefault(info) == trigger) is { } info)
        {
            ShowAfter(info.intervalTime + (getRewards ? trigger.gainSO.BuffSeconds : 0), info);
        }
    }

    protected override void OnStart()
    {
        foreach (AdGainCreateInfo info in _lstCreateInfo)
        {
            SceneObject pickup = info.triggerPref.Spawn(Transform, copy => copy.IsActive = false);
            _dicGenerate[info] = pickup.Require<AdGainTrigger>();
            _dicGenerate[info].onDisappear = OnDisappear;
            ShowAfter(info.firstTime, info);
        }
    }

    protected override void OnDisable() => TimeManager.Remove(this);

    private void ShowAfter(float seconds, AdGainCreateInfo info)
    {
        // A hidden pickup holds no point, or there would be none left for it to come back to.
        _dicGenerate[info].Transform.SetParent(Transform);
        TimeManager.Add(seconds, () => EnableTrigger(_dicGenerate[info], info.lstPoint), isLoop: false, this);
    }
}
