/*
 * Ties together the hat list, the creature that wears the hats and the video offer. A click on a
 * locked row reaches OnGetHatClick, which remembers the hat and offers the video; OnVideoClosed
 * unlocks it if there was a reward. Messages about video state and hat changes refresh the rows
 * and the creature. OnInit sends the idle pause, and Dispose lifts it.
 */
using GlintDash.UI.Game;

namespace GlintDash.UI;

/// <summary>Lets the player try on the hats, and unlock those on sale with a video.</summary>
public sealed class HatWindow : WindowExtend
{
    private const string Placement = AdSceneName.SCN_VIDEO_HAT;

    private UIHatsFrame _uiPanel = null!;
    private FrankHat _hat4Unlock;

    public HatWindow()
    {
        inst = this;
        fitType = FitScreen.FullScreen;
        useModal = true;
        modalAlpha = 0;
        AdLabor.LoadAd(Placement);
    }

    public static HatWindow? inst { get; private set; }

    public void OnGetHatClick(FrankHat hat)
    {
        // Kept in a field because the closing callback tells whether there was a reward, not for
        // which hat.
        _hat4Unlock = hat;
        AnalysticsUtil.CollectEvent("video_hat");
        VideoOffer.TryShow(Placement, OnVideoClosed);
    }

    public override void Dispose()
    {
        Message.Send(MsgType.GAME_IDLE_PAUSE, false);
        Message.RemoveListener(MsgType.AD_VIDEO_STATE_CHANGE, ShowVideoState);
        Message.RemoveListener(MsgType.HAT_CHANGE, OnHatChange);
        // Rows reach the window through inst, so from here on their clicks on locked hats do
        // nothing.
        inst = null;
        base.Dispose();
    }

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel = (UIHatsFrame)Content!;
        _uiPanel.comFrank.Init4Hat(FrankHat.MAX);
        _uiPanel.btnClose.Clicked += _ =>
        {
            SoundCache.Play(SoundCache.buttonClick);
            Close();
        };
        Message.AddListener(MsgType.AD_VIDEO_STATE_CHANGE, ShowVideoState);
        Message.AddListener(MsgType.HAT_CHANGE, OnHatChange);
        _uiPanel.comPicker.InitHats();
        ShowVideoState();
        Message.Send(MsgType.GAME_IDLE_PAUSE, true);
    }

    private static void ShowVideoState(object? payload = null) =>
        UIHatItems.OnVideoStateChange(VideoOffer.IsReadyElseLoad(Placement));

    private void OnHatChange(object? hat)
    {
        UIHatItems.OnUpdateState();
        // The message must carry a FrankHat, since the payload is cast without a check.
        _uiPanel.comFrank.ChangeHat((FrankHat)hat!);
    }

    private void OnVideoClosed(bool isRewarded)
    {
        AdLabor.OnVideoClose();
        if (isRewarded)
        {
            FrankSkinModel.inst.UnlockHat(_hat4Unlock);
        }

        ShowVideoState();
    }
}
