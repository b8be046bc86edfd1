namespace GlintDash.Factory;

/// <summary>
/// A work pad: a doctor who stays on it long enough is moved to a pose and works there until he walks on.
/// </summary>
public sealed class QuickenTimer : Component
{
    public TimerTrigger _timerTrigger = null!;
    public BarRenderer _slider = null!;
    public Transform _alignPoint = null!;
    public string _doctorAnimName = "";
    public TweenParameter _tweenParam = new();

    /// <summary>The production factor when the pad started.</summary>
    public float _targetOriginCft;

    // Kept with the pad's settings, for a timer it would quicken and by how much; nothing applies them.
    public TimerTrigger? _targetTrigger;
    public float _targetCft = 1;

    private Doctor? _doctor;
    private bool _isQuicken;

    protected override void OnStart()
    {
        _timerTrigger.onTimeOut += BeginPose;
        _targetOriginCft = IdleGameCfg.Inst.produceSpeed;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_doctor is null && other.Get<Doctor>() is { } doctor)
        {
            _doctor = doctor;
            _timerTrigger.StartTheTimer(clearTime: true);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (_doctor is not null && other.Get<Doctor>() is not null)
        {
            EndPose();
            _doctor = null;
            _timerTrigger.SetTiming(false);
        }
    }

    protected override void OnFrame()
    {
        _slider.Fraction = _isQuicken ? 1 : _timerTrigger.progress;
        if (_isQuicken && _doctor is { isMoving: true })
        {
            EndPose();
            _timerTrigger.SetTiming(true);
        }
    }

    private void BeginPose()
    {
        _isQuicken = true;
        _timerTrigger.SetTiming(false);
        _doctor?.SetAnimationState(_doctorAnimName, true);
        _doctor?.Transform.MoveTo(_alignPoint.Position, _tweenParam.duration).Eased(_tweenParam.ease);
        _doctor?.Transform.TurnTo(_alignPoint.Angles, _tweenParam.duration).Eased(_tweenParam.ease);
    }

    private void EndPose()
    {
        _isQuicken = false;
        _timerTrigger.SetTime(0);
        _doctor?.SetAnimationState(_doctorAnimName, false);
    }
}
