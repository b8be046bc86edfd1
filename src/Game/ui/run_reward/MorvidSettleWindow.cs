/*
 * Settles a finished run as a chain of timed steps: OnInit pays the reward and counts up the
 * rank's share, AddCoins plays an effect while the label counts on to the full sum, and the end of
 * that effect opens the choice. The player then closes the window or stops the arrow and takes the
 * multiplied sum, at once in early runs and after a video otherwise. Once Grant has set
 * _isDecided, no further choice is accepted. Delayed steps are registered with TimeManager under
 * this window, which lets Dispose remove them together.
 */
using GlintDash.UI.Idle;

namespace GlintDash.UI;

/// <summary>
/// Ends every run: counts up its reward, offers to multiply it by where an arrow stops, and leads to the laboratory.
/// </summary>
public sealed class MorvidSettleWindow : WindowExtend
{
    public const string CollectEffect = "Prefabs/DNAFX";
    public const string MultipliedEffect = "Prefabs/DNAFX_AD";

    private const string Placement = AdSceneName.SCN_VIDEO_SETTLE;
    private const float EffectSeconds = 1.3f;

    private UIMorvidSettleFrame _uiPanel = null!;
    private int _sumCount;
    private bool _isDecided;

    public MorvidSettleWindow()
    {
        fitType = FitScreen.FullScreen;
        useModal = true;
    }

    /// <summary>
    /// The cast drops the fraction: a sum of 25 at 1.5 gives 37. The value follows the arrow for as
    /// long as it moves.
    /// </summary>
    private int MultipliedSum => (int)(MultiplierAt(_uiPanel.imgArrow.X) * _sumCount);

    /// <summary>However the window goes, the laboratory follows.</summary>
    public override void Dispose()
    {
        TimeManager.Remove(this);
        GameManager.Inst.CollectHideUI("settle");
        base.Dispose();
        IdleManager.Inst.InitScene();
    }

    /// <summary>
    /// The position is first cut to a whole number, so 128.9 counts as 128 and gives 1.5. From 129
    /// to 211 and from 382 to 463 the result is 2, and from 212 to 381 it is 3.
    /// </summary>
    internal static float MultiplierAt(float arrowX) => (int)arrowX switch
    {
        < 129 or >= 464 => 1.5f,
        < 212 or >= 382 => 2,
        _ => 3,
    };

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel = (UIMorvidSettleFrame)Content!;
        _uiPanel.txtDna.ShowNumber(IdleInfoManager.Inst.parkourCount);
        _uiPanel.btnNothanks.Clicked += _ => Choose(Close);
        _uiPanel.btnReward.Clicked += _ => Choose(AskForMultiplied);
        ShowChoice(isOpen: false);

        _sumCount = RunReward.Sum;
        CountRank(RunReward.ForRank);
        RunReward.Pay();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        _uiPanel.btnReward.txtTitle.ShowNumber(MultipliedSum);
    }

    private void CountRank(int rankReward)
    {
        // Ranks start at 1 and pages at 0.
        _uiPanel.compRankIcon.ctrl.Page = IdleInfoManager.Inst.parkourRank - 1;
        _uiPanel.compRankIcon.txtColloct.Text = $"+{rankReward}";
        _uiPanel.txtCollect.Count(0, rankReward, 1).WhenDone(() => Later(0.25f, () => AddCoins(rankReward)));
    }

    private void AddCoins(int rankReward)
    {
        _uiPanel.eftDnaOut.PlayToward(
            _uiPanel.posEnd, Resources.Load<Template>(CollectEffect), EffectSeconds, () => ShowChoice(isOpen: true));
        // Starts after 1 second and lasts 0.3, so that the count ends together with the effect of
        // 1.3 seconds.
        Later(1, () => CountSum(rankReward, _sumCount, 0.3f));
    }

    private void CountSum(int from, int to, float seconds)
    {
        SoundCache.Play(SoundCache.coinMove);
        _uiPanel.txtCollect.Count(from, to, seconds);
    }

    private void ShowChoice(bool isOpen)
    {
        _uiPanel.imgArrow.Visible = _uiPanel.imgMulti.Visible = _uiPanel.btnReward.Visible = isOpen;
        // Hidden by touch and alpha, because ShowVideoState below sets Visible by rules of its
        // own.
        _uiPanel.btnNothanks.Touchable = isOpen;
        _uiPanel.btnNothanks.Alpha = isOpen ? 1 : 0;
        ShowVideoState();
    }

    private void ShowVideoState()
    {
        int page = VideoOffer.PageFor(Placement);
        _uiPanel.btnReward.ctrl.Page = VideoOffer.IsEarlyRun ? VideoOffer.FreePage : page;
        _uiPanel.btnNothanks.Visible = !VideoOffer.IsEarlyRun && !_isDecided;
    }

    private void Choose(Action choice)
    {
        if (!_isDecided)
        {
            SoundCache.Play(SoundCache.buttonClick);
            choice();
        }
    }

    private void AskForMultiplied()
    {
        // Holds the arrow still, so that the sum granted after the video is the one the player
        // stopped at.
        _uiPanel.tlArrow.IsPaused = true;
        if (VideoOffer.IsEarlyRun)
        {
            OnVideoClosed(isRewarded: true);
        }
        else if (!VideoOffer.TryShow(Placement, OnVideoClosed))
        {
            _uiPanel.tlArrow.IsPaused = false;
        }
    }

    private void OnVideoClosed(bool isRewarded)
    {
        AdLabor.OnVideoClose();
        // Checking _isDecided again keeps a second callback from granting twice.
        if (isRewarded && !_isDecided)
        {
            Grant(MultipliedSum);
        }

        ShowVideoState();
    }

    private void Grant(int sum)
    {
        _isDecided = true;
        GameManager.Inst.isSkipAD = true;
        RunReward.RaiseTo(sum);
        // The reward is already raised at this point; a window that has gone in the meantime only
        // misses the animation.
        if (IsDisposed)
        {
            return;
        }

        _uiPanel.eftDnaOutMor.PlayToward(
            _uiPanel.posEnd, Resources.Load<Template>(MultipliedEffect), EffectSeconds, () => Later(1, Close));
        Later(0.75f, () => CountSum(_sumCount, sum, 0.75f));
    }

    private void Later(float seconds, Action action) => TimeManager.Add(seconds, action, isLoop: false, this);
}
