/*
 * Lets a trigger volume run a timer only while a collider with a Doctor is inside it, and mirrors
 * the timer's progress in an optional bar. A derived pad acts in OnTimeOut and calls the base
 * there, which switches the timing off.
 */
namespace GlintDash.IdleEconomy;

/// <summary>A pad whose bar fills while the doctor stands on it.</summary>
public class InteractiveTiming : Component
{
    internal TimerTrigger _timer = null!;
    internal BarRenderer? _slider;

    public virtual void StartInteractive() => _timer.StartTheTimer(clearTime: true);

    public virtual void StopInteractive()
    {
        // Clearing the time on exit means that a visit cut short gives the next one no head start.
        _timer.StopTheTimer(clearTime: true);
        Message.Send(MsgType.GAME_IDLE_PORPERTY_DISPLAY);
    }

    protected override void OnStart()
    {
        _timer.onTimeOut += OnTimeOut;
        _timer.onTimeUpdate += OnTimeUpdate;
    }

    protected virtual void OnTimeUpdate() => _slider?.Fraction = _timer.progress;

    protected virtual void OnTimeOut() => _timer.SetTiming(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<Doctor>() is not null)
        {
            StartInteractive();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Get<Doctor>() is not null)
        {
            StopInteractive();
        }
    }

    protected override void OnDestroy()
    {
        _timer.onTimeOut -= OnTimeOut;
        _timer.onTimeUpdate -= OnTimeUpdate;
    }
}
