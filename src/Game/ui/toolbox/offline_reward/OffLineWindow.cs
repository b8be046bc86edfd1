/*
 * Offers coins for the time away. OnInit fills the panel, holds the idle game with a message and
 * wires three buttons. The close and late buttons pay the plain reward; the video button pays the
 * larger one only through OnVideoClose. Dispose marks the offline time as used and lifts the
 * pause.
 */
using GlintDash.UI.Idle;

namespace GlintDash.UI;

/// <summary>Welcomes the player back with some coins, or with more for a video.</summary>
public sealed class OffLineWindow : WindowExtend
{
    private const string Placement = AdSceneName.SCN_VIDEO_OFFLINE;
    private const int rewardCount = 200;
    private const int VideoRewardCount = 500;

    private UIOfflineRewardFrame _uiPanel = null!;

    public OffLineWindow()
    {
        fitType = FitScreen.FullScreen;
        useModal = true;
    }

    /// <summary>However the window goes, the time away counts as welcomed.</summary>
    public override void Dispose()
    {
        IdleInfoManager.Inst.SetUsedOffline(true);
        IdleInfoManager.Inst.ResetOfflineTime();
        Message.Send(MsgType.GAME_IDLE_PAUSE, false);
        TimeManager.Remove(this);
        base.Dispose();
    }

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel = (UIOfflineRewardFrame)Content!;
        _uiPanel.txtReward.Text = $"+{rewardCount}";
        _uiPanel.btnReward.txtTitle.ShowNumber(VideoRewardCount);
        _uiPanel.btnReward.Grayed = !ADTrader.inst.IsAvaiable(Placement);
        _uiPanel.btnNT.Visible = false;
        // Added under this window as its owner, so that Dispose can remove it and the callback
        // does not reach for a panel that is gone.
        TimeManager.Add(3f, () => _uiPanel.btnNT.Visible = true, isLoop: false, this);
        _uiPanel.btnReward.Clicked += _ => AskForVideo();
        _uiPanel.btnClose.Clicked += _ => PayAndClose(rewardCount);
        _uiPanel.btnNT.Clicked += _ => PayAndClose(rewardCount);
        Message.Send(MsgType.GAME_IDLE_PAUSE, true);
    }

    private void AskForVideo()
    {
        // Readiness is checked again at the click, as it may have changed since OnInit.
        _uiPanel.btnReward.Grayed = !VideoOffer.IsReadyElseLoad(Placement);
        if (!_uiPanel.btnReward.Grayed)
        {
            ADTrader.inst.Show(Placement, OnVideoClose);
        }
    }

    private void OnVideoClose(bool canRwd)
    {
        AdLabor.CheckOfflineVideo();
        // Without a reward the window stays open, and the plain coins can still be taken.
        if (canRwd)
        {
            GameManager.Inst.isSkipAD = true;
            PayAndClose(VideoRewardCount);
        }
    }

    private void PayAndClose(int coins)
    {
        IdleInfoManager.Inst.SetKnapsack(StuffType.Money, coins);
        Close();
    }
}
