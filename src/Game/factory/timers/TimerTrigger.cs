namespace GlintDash.Factory;

/// <summary>The production timer: a repeating countdown whose time runs at the factory's production speed.</summary>
public class TimerTrigger : Component
{
    public Action? onTimeOut;
    public Action? onTimeUpdate;

    /// <summary>The length of the first cycle.</summary>
    internal float _timing;

    /// <summary>The length of every later cycle.</summary>
    internal float _spacingTime;
    internal bool _isTiming;

    private float _time;

    public float time => _time;

    public float spacingTime => _spacingTime;

    public bool isTiming => _isTiming;

    public float progress => Cycle.Progress(_time, _timing, _spacingTime);

    public float timeSpeedUpCft => IdleGameCfg.Inst.produceSpeed;

    /// <summary>A stopped timer falls back to 0 in its next frame.</summary>
    public virtual void SetTiming(bool isTiming) => _isTiming = isTiming;

    /// <summary>Sets the timing alone; the time counted so far stays.</summary>
    public virtual void SetStayTiming(float timing, float time) => _timing = timing;

    public virtual void SetSpacingTime(float spacingTime) => _spacingTime = spacingTime;

    public virtual void SetTime(float time)
    {
        _time = time;
        onTimeUpdate?.Invoke();
    }

    public virtual void ResetTimer()
    {
        _isTiming = false;
        _time = 0;
    }

    public void StartTheTimer(bool clearTime) => Switch(isTiming: true, clearTime);

    public void StopTheTimer(bool clearTime) => Switch(isTiming: false, clearTime);

    protected override void OnFrame() => UpdateTimer();

    protected virtual void UpdateTimer()
    {
        if (!_isTiming)
        {
            _time = 0;
            return;
        }

        SetTime(_time + Clock.Delta * timeSpeedUpCft);
        if (_time >= _timing)
        {
            _time = _timing - _spacingTime;
            onTimeOut?.Invoke();
        }
    }

    private void Switch(bool isTiming, bool clearTime)
    {
        if (clearTime)
        {
            SetTime(0);
        }

        SetTiming(isTiming);
    }
}
