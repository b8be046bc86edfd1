/*
 * Runs one buff down to zero. CountDown starts a tween from the seconds left, and each step passes
 * through ShowLeft, which moves the bar, saves the time under the buff's dataKey and rewrites the
 * text when the whole second changes. The circle hides at the end, which marks it as free for
 * another buff.
 */
namespace GlintDash.UI.Idle;

/// <summary>
/// The time left of a speed buff. It stores that time as it runs, so that the buff resumes at the next start.
/// </summary>
public sealed class UICircleCountdownComp : ProgressBar
{
    public const string URL = "ui://mgodttwmygza2wo6";

    public Picture loaderIcon = null!;
    public Label txtTime = null!;

    private AdGainBuff _buff = null!;
    private float _fullSeconds;
    private int _secondsShown;

    public static UICircleCountdownComp CreateInstance() => UIPackages.Create<UICircleCountdownComp>(URL);

    public bool IsCounting(AdGainBuff buff) => Visible && _buff.dataKey == buff.dataKey;

    public void CountDown(AdGainBuff buff)
    {
        _buff = buff;
        _fullSeconds = buff.gainSO.BuffSeconds;
        // No time left gives -1, so the first ShowLeft is sure to write the text.
        _secondsShown = -1;
        loaderIcon.Texture = buff.gainSO.iconImg;
        Visible = true;
        ShowLeft(buff.duration);
        Tween.StopAll(this);
        Tween.Value(this, buff.duration, 0, buff.duration, static (circle, left) => circle.ShowLeft(left))
            .WhenDone(() => Visible = false);
    }

    private void ShowLeft(float seconds)
    {
        Value = 100 * Scalar.Progress(0, _fullSeconds, seconds);
        SaveFile.Main.Set(_buff.dataKey, seconds);
        if ((int)seconds != _secondsShown)
        {
            _secondsShown = (int)seconds;
            txtTime.Text = TimeTool.FormatSecondToMMSS(_secondsShown, "{0}:{1}");
        }
    }
}
