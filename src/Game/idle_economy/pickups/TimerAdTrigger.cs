/*
 * Lets _time grow toward _timer and asks AdLabor for the interstitial when none is left. The last
 * five seconds pass only while AdLabor reports the ad playable; otherwise the count holds where it
 * is.
 */
namespace GlintDash.IdleEconomy;

/// <summary>
/// Counts toward the next interstitial, aloud for the last seconds. Any ad that closes starts it afresh.
/// </summary>
public sealed class TimerAdTrigger : Component
{
    private const int WarningSeconds = 5;

    /// <summary>
    /// Boxed once here, so that the message sent in each frame of the countdown allocates nothing.
    /// </summary>
    private static readonly object[] Countdown = [.. Enumerable.Range(1, WarningSeconds).Cast<object>()];

    /// <summary>Seconds between interstitials.</summary>
    internal float _timer;

    private float _time;

    protected override void OnCreate() => Message.AddListener(MsgType.GAME_IDLE_AD_OVER, OnAdOver);

    protected override void OnStart()
    {
        if (!ADTrader.inst.IsAvaiable(AdSceneName.SCN_INSERT_GAME_START))
        {
            AdLabor.LoadAd(AdSceneName.SCN_INSERT_GAME_START);
        }
    }

    protected override void OnFrame()
    {
        float left = _timer - _time;
        if (left >= WarningSeconds)
        {
            _time += Clock.Delta;
        }
        else if (AdLabor.IsAvaiablePlayItstJoin())
        {
            CountDown(left);
        }
    }

    protected override void OnDestroy() => Message.RemoveListener(MsgType.GAME_IDLE_AD_OVER, OnAdOver);

    private void CountDown(float left)
    {
        if (left > 0)
        {
            // The cast drops the fraction: 4.3 seconds left reads index 4 and shows 5, and 0.2
            // reads index 0 and shows 1.
            Message.Send(MsgType.GAME_IDLE_ADCOUNTDOWN, Countdown[(int)left]);
            _time += Clock.Delta;
            return;
        }

        CLog.Log("触发插屏");
        AdLabor.ItstJoinGame();
        // Starts the next interval at once, so the following frame does not ask for the ad again.
        OnAdOver(null);
    }

    private void OnAdOver(object? payload)
    {
        _time = 0;
        Message.Send(MsgType.GAME_IDLE_ADCOUNTDOWN);
    }
}
