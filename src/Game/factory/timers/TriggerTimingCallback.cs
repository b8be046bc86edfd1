namespace GlintDash.Factory;

/// <summary>
/// The stand-on timer of every pay pad: fires again and again while something of a tag stays in its volume.
/// </summary>
public class TriggerTimingCallback : Component
{
    public Action? onTrigger;

    internal string _tagName = "";

    /// <summary>How long to stand before the first firing.</summary>
    internal float _stayTiming;
    internal float _spacingTime;

    private bool _isTiming = true;
    private float _stayTime;
    private bool _isTrigger;

    /// <summary>Clearing it makes whoever stands here step off and on again.</summary>
    public virtual void SetTrigger(bool isTrigger) => _isTrigger = isTrigger;

    public virtual void SetTiming(bool isTiming) => _isTiming = isTiming;

    public virtual void SetStayTiming(float time) => _stayTime = time;

    public virtual void SetStayTiming(float timing, float time)
    {
        _stayTiming = timing;
        _stayTime = time;
    }

    public virtual void SetSpacingTime(float spacingTime) => _spacingTime = spacingTime;

    protected override void OnTriggerEnter(Collider other) => _isTrigger |= other.Object.Tag == _tagName;

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == _tagName)
        {
            Vacate();
        }
    }

    // A hidden pad never hears the player leave.
    protected override void OnDisable() => Vacate();

    protected override void OnFrame()
    {
        if (!_isTrigger || !_isTiming)
        {
            _stayTime = 0;
            return;
        }

        _stayTime += Clock.Delta;
        if (_stayTime > _stayTiming)
        {
            _stayTime = _stayTiming - _spacingTime;
            onTrigger?.Invoke();
        }
    }

    private void Vacate()
    {
        _stayTime = 0;
        _isTrigger = false;
    }
}
