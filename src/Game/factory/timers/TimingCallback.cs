/*
 * Adds up frame time while timing is on and calls onTimingCallback each time the sum reaches
 * _timing; switching off holds the sum at zero.
 */
namespace GlintDash.Factory;

/// <summary>A repeating countdown in plain game time, which the production speed leaves alone.</summary>
public class TimingCallback : Component
{
    public Action? onTimingCallback;

    internal float _timing;
    internal float _spacingTime;

    private float _time;
    private bool _isTiming = true;

    public bool isTiming => _isTiming;

    public float progress => Cycle.Progress(_time, _timing, _spacingTime);

    public virtual void SetTiming(bool isTiming)
    {
        _isTiming = isTiming;
        _time = 0;
    }

    public virtual void SetStayTiming(float timing, float time)
    {
        _timing = timing;
        _time = time;
    }

    public virtual void SetSpacingTime(float spacingTime) => _spacingTime = spacingTime;

    protected override void OnFrame()
    {
        _time = _isTiming ? _time + Clock.Delta : 0;
        if (_isTiming && _time >= _timing)
        {
            // Going back by only the spacing makes later waits shorter: with _timing 5 and
            // _spacingTime 2 it restarts at 3, so it fires after 5, then about every 2.
            _time = _timing - _spacingTime;
            onTimingCallback?.Invoke();
        }
    }
}
