namespace GlintDash.Factory;

/// <summary>A timer's bar that shows only while the timer runs.</summary>
public sealed class TimerProgressSlider : TimerBar
{
    public void SetTimer(TimerTrigger? timer) => _timer = timer ?? _timer;

    protected override bool IsShown(TimerTrigger timer) => timer.isTiming;
}
