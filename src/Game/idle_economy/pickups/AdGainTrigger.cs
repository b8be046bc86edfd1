namespace GlintDash.IdleEconomy;

/// <summary>An ad pickup on the floor: stepping on it opens its offer; left alone, it vanishes after a while.</summary>
public class AdGainTrigger : Component
{
    public AdGainSO gainSO = null!;

    /// <summary>With whether it was rewarded.</summary>
    public Action<AdGainTrigger, bool>? onDisappear;

    internal float _autoDestoryTimer;

    private Collider? _collider;
    private IBenefitAds? _beneficiary;
    private float _time;

    public virtual void OnEnterTrigger()
    {
        WindowManager.Open(WindowId.IDLE_POPUP);
        Message.Send(MsgType.GAME_IDLE_AD_GAIN, this);
    }

    public virtual void GetRewards()
    {
        _beneficiary?.OnGetBenefitAds(gainSO);
        Disappear(getRewards: true);
    }

    public virtual void Disappear(bool getRewards)
    {
        onDisappear?.Invoke(this, getRewards);
        ResetTrigger();
    }

    public virtual void ResetTrigger()
    {
        _time = 0;
        _collider = null;
        _beneficiary = null;
        Object.IsActive = false;
    }

    // Only a receiver counts: a carried product that follows him in must not make the pickup forget who earned it.
    protected override void OnTriggerEnter(Collider other)
    {
        if (_collider is null && other.Get<IBenefitAds>() is { } beneficiary)
        {
            _collider = other;
            _beneficiary = beneficiary;
            OnEnterTrigger();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other == _collider)
        {
            _collider = null;
            _beneficiary = null;
        }
    }

    protected override void OnFrame()
    {
        _time = _collider is null ? _time + Clock.Delta : 0;
        if (_time > _autoDestoryTimer)
        {
            Disappear(getRewards: false);
        }
    }
}
