/*
 * Runs a cycle of waiting, sliding in, holding the offer and sliding out, in which each step
 * starts the next from a timer or a finished tween. A rewarded video breaks out of the cycle into
 * the buff countdown, and the end of the buff leads back into it through DisplayComponent(false).
 * Begin is the entry point. Steps that start afresh call Interrupt first, so that one step at a
 * time drives the widget. The time used is kept in the save file, from which Begin can resume.
 */
namespace GlintDash.UI.Idle;

/// <summary>
/// Slides in now and then to offer doubled income for a video (page 0), and counts the buff down while it runs (page
/// 1).
/// </summary>
public sealed class UIDoubleCoinsComp : ProgressBar
{
    public const string URL = "ui://mgodttwmmhrd2wol";

    private const string _adSceneName = AdSceneName.SCN_VIDEO_X2MONEY;
    private const string _dataKey = SaveKeyDef.Buff_DoubleCoins;
    private const float _originX = 700;
    private const float _offsetAnimX = 580;
    private const float SlideSeconds = 0.5f;

    public Controller ctrlState = null!;
    public Picture barIcon = null!;
    public Label txtTime = null!;

    /// <summary>
    /// The whole seconds last written to txtTime. No countdown value is -1, so the first one is
    /// written.
    /// </summary>
    private int _secondsShown = -1;

    private static IdleGameCfg Tuning => IdleGameCfg.Inst;

    public static UIDoubleCoinsComp CreateInstance() => UIPackages.Create<UIDoubleCoinsComp>(URL);

    /// <summary>Resumes a buff that a run or a restart interrupted, or waits to make the first offer.</summary>
    public void Begin()
    {
        // Zero means no buff is pending, and a value at or past the full length counts as
        // finished. Both lead to a first offer.
        float used = SaveFile.Main.Get(_dataKey, 0f);
        if (used > 0 && used < Tuning.doubleCoinsBuffContinuesTime)
        {
            OnGetDoubleCoinsBuff(used);
        }
        else
        {
            OfferAfter(Tuning.doubleCoinsBuffFirstTime);
        }
    }

    /// <summary>
    /// Slides the offer in on a full bar, or slides the widget out and schedules the next offer.
    /// The widget takes no touches until it has arrived.
    /// </summary>
    public void DisplayComponent(bool isShown)
    {
        Interrupt();
        if (isShown)
        {
            Value = Max;
            ctrlState.Page = 0;
            SlideTo(_offsetAnimX).WhenDone(HoldOffer);
        }
        else
        {
            SlideTo(_originX).WhenDone(() => OfferAfter(Tuning.doubleCoinsBuffDelayCreateTime));
        }
    }

    public override void Dispose()
    {
        TimeManager.Remove(this);
        base.Dispose();
    }

    protected override void ConstructFromResource() => Clicked += _ => VideoOffer.TryShow(_adSceneName, OnVideoClose);

    /// <summary>
    /// Clears this widget's tweens and timers before a new step. It also makes the widget visible
    /// again, since OfferAfter hides it while waiting.
    /// </summary>
    private void Interrupt()
    {
        Tween.StopAll(this);
        TimeManager.Remove(this);
        Touchable = false;
        Visible = true;
    }

    private Tween SlideTo(float x) => Tween.Value(this, X, x, SlideSeconds, static (widget, value) => widget.X = value);

    private void OfferAfter(float seconds)
    {
        Visible = false;
        TimeManager.Add(seconds, () => DisplayComponent(true), isLoop: false, this);
    }

    /// <summary>
    /// The bar drains from Max to 0 as the time left to accept; when it is empty the offer
    /// withdraws.
    /// </summary>
    private void HoldOffer()
    {
        Touchable = true;
        Tween.Value(this, Max, 0, Tuning.doubleCoinsBuffDisplayTime, static (widget, left) => widget.Value = left)
            .WhenDone(() => DisplayComponent(false));
    }

    private void OnVideoClose(bool canRwd)
    {
        AdLabor.OnVideoClose();
        if (canRwd)
        {
            GameManager.Inst.isSkipAD = true;
            OnGetDoubleCoinsBuff(used: 0);
        }
        else
        {
            DisplayComponent(false);
        }
    }

    /// <summary>
    /// Starts the countdown with some seconds already used: 30 of 120 tweens from 30 to 120 over 90
    /// seconds, and 90 is also the duration sent to listeners.
    /// </summary>
    private void OnGetDoubleCoinsBuff(float used)
    {
        float length = Tuning.doubleCoinsBuffContinuesTime;
        Interrupt();
        X = _offsetAnimX;
        ctrlState.Page = 1;
        ShowUsed(used);
        Tween.Value(this, used, length, length - used, static (widget, seconds) => widget.ShowUsed(seconds)).WhenDone(() =>
        {
            // Clears the saved progress so that the next Begin makes an offer and does not resume
            // this buff.
            SaveFile.Main.Set(_dataKey, 0f);
            DisplayComponent(false);
        });
        Message.Send(MsgType.GAME_IDLE_BUFF_DOUBLECOINS, length - used);
    }

    /// <summary>
    /// Draws and saves the progress on every step of the tween. With 30 of 120 seconds used, the
    /// bar is filled to 0.25 and the text is 1:30.
    /// </summary>
    private void ShowUsed(float used)
    {
        float length = Tuning.doubleCoinsBuffContinuesTime;
        barIcon.FillAmount = used / length;
        SaveFile.Main.Set(_dataKey, used);
        // The text changes only when the whole second does, not on each step of the tween.
        if ((int)(length - used) != _secondsShown)
        {
            _secondsShown = (int)(length - used);
            txtTime.Text = $"{_secondsShown / 60}:{_secondsShown % 60}";
        }
    }
}
