/*
 * Presents the part named by IdleInfoManager in one of two ways, chosen in OnInit by the active
 * scene. In the Idle scene a next button appears after three seconds and leads back to the
 * laboratory. Elsewhere the part's skin is offered after two seconds, free or for a video, and
 * both taking and declining it end in GoOnToReward, which opens the reward window. Present
 * switches on the static SharedMorvidingDissolver.useDiss, and Dispose switches it off again.
 */
using GlintDash.UI.Game;
using GlintDash.UI.Preload;

namespace GlintDash.UI;

/// <summary>
/// Presents a new body part: in the laboratory when it is unlocked, and again after the next run, when its skin is on
/// offer and the run's reward follows.
/// </summary>
public sealed class SettleWindow : WindowExtend
{
    private const string Placement = AdSceneName.SCN_VIDEO_SKIN;
    private const int SkinOfferPage = 1;
    private const int LaboratoryPage = 4;
    private const float BurstSeconds = 5;

    private UISettleFrame _uiPanel = null!;

    public SettleWindow()
    {
        fitType = FitScreen.FullScreen;
        useModal = true;
        modalAlpha = 0;
        // Asked for on construction, so that the video can load before the offer appears.
        AdLabor.LoadAd(Placement);
    }

    /// <summary>
    /// Fetched anew at each use, so the skin unlocked is that of the part current when the video
    /// closes.
    /// </summary>
    private static MergePartName Part => IdleInfoManager.Inst.GetPresentPart();

    /// <summary>
    /// Rabbit_Legs are free in any run, other parts only in the early ones.
    /// </summary>
    private static bool IsSkinFree => VideoOffer.IsEarlyRun || Part == MergePartName.Rabbit_Legs;

    private UIAdUnlockSkinCom Offer => _uiPanel.comUnlockAsk;

    public static void PopRateUs()
    {
        if (Preferences.GetInt(PrefsDef.IS_SCORED) <= 0)
        {
            WindowManager.Open(WindowId.RATE_US);
        }
    }

    public void InsertHat()
    {
    }

    public override void Dispose()
    {
        // Without this the message would go on reaching a disposed window.
        Message.RemoveListener(MsgType.AD_VIDEO_STATE_CHANGE, ShowVideoState);
        SharedMorvidingDissolver.useDiss = false;
        base.Dispose();
    }

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel = (UISettleFrame)Content!;
        // Both start hidden, and the branch below brings back just one of them.
        Offer.Visible = _uiPanel.btnNext.Visible = false;
        if (Scenes.Active == SceneName.Idle)
        {
            _uiPanel.ctrlType.Page = LaboratoryPage;
            this.After(3, () => _uiPanel.btnNext.Visible = true);
        }
        else
        {
            SoundCache.Play(SoundCache.end);
            _uiPanel.ctrlType.Page = SkinOfferPage;
            this.After(2, () => Offer.Visible = true);
        }

        Message.Send(MsgType.GAME_IDLE_PAUSE, true);
        Message.Send(MsgType.GAME_IDLE_UNLOCK_MACHINE, false);
        Present(Part);
        this.After(0.2f, FireBursts);

        _uiPanel.btnNext.Clicked += _ => BackToLaboratory();
        Offer.btnNoThanks.Clicked += _ => Decline();
        Offer.btnGetSkin.Clicked += _ => GetSkin();
        Message.AddListener(MsgType.AD_VIDEO_STATE_CHANGE, ShowVideoState);
        // The listener hears only of changes, so the present state has to be drawn once here.
        ShowVideoState();
    }

    private void Present(MergePartName part)
    {
        FrankSkinModel.partPlayIgnore = part;
        CLog.Log(part.ToString());
        SharedMorvidingDissolver.useDiss = true;
        _uiPanel.comFrank.Init();
        _uiPanel.comFrank.Visible = false;

        Picture icon = _uiPanel.imgIcon;
        icon.Texture = _uiPanel.imgIconBG.Texture = FrankensteinCfg.inst.FetchSkinData(part)?.texIcon;
        // The icon fills over one second and both pictures then vanish, before the new part's
        // transition starts at 1.5 seconds.
        icon.TweenValue(0, 1, 1, amount => icon.FillAmount = amount)
            .WhenDone(() => icon.Visible = _uiPanel.imgIconBG.Visible = false);
        _uiPanel.imgHead.Texture = icon.Texture;
        _uiPanel.t2.Play();
        _uiPanel.tlNewPartShow.Play(() => _uiPanel.comFrank.ShowNewPart(part), delay: 1.5f);
    }

    private void FireBursts()
    {
        foreach (Graph mark in new[] { _uiPanel.gpPosA, _uiPanel.gpPosB })
        {
            UIQorSettleEffect.FetchInst().Play(mark.LocalToRoot(Vector2.Zero), holder: null, BurstSeconds);
        }
    }

    private void ShowVideoState(object? payload = null)
    {
        // Called even when the skin is free; besides choosing a page, it requests a video that is
        // not ready.
        int page = VideoOffer.PageFor(Placement);
        Offer.btnGetSkin.ctrlState.Page = IsSkinFree ? VideoOffer.FreePage : page;
        Offer.btnNoThanks.Visible = !IsSkinFree;
    }

    private void GetSkin()
    {
        SoundCache.Play(SoundCache.buttonClick);
        AnalysticsUtil.CollectEvent("skin0_clk");
        if (IsSkinFree)
        {
            // A free skin takes the same path as a watched video, so unlocking is written only
            // once.
            OnVideoClosed(isRewarded: true);
            return;
        }

        AnalysticsUtil.CollectEvent("video_skin");
        // With no video ready the player gets a tip, and the offer stays open for another try or a
        // refusal.
        VideoOffer.TryShow(Placement, OnVideoClosed);
    }

    private void OnVideoClosed(bool isRewarded)
    {
        AdLabor.OnVideoClose();
        if (isRewarded)
        {
            AnalysticsUtil.CollectEvent("skin0_rwd");
            // With the offer hidden, it can be neither taken again nor declined in the two seconds
            // before GoOnToReward.
            Offer.Visible = false;
            FrankSkinModel.inst.UnlockSkin(Part);
            FrankSkinModel.partPlayIgnore = MergePartName.MAX;
            _uiPanel.comFrank.PlaySkinUnlock();
            _uiPanel.tlUnlock.Play();
            this.After(2, GoOnToReward);
        }

        ShowVideoState();
    }

    private void Decline()
    {
        SoundCache.Play(SoundCache.buttonClick);
        GoOnToReward();
    }

    private void GoOnToReward()
    {
        GameManager.Inst.CollectHideUI("skin");
        IdleInfoManager.Inst.SetJustUnlock(false);
        WindowManager.Open(WindowId.IDLE_SETTLE);
        GameManager.Inst.CollectShowUI("settle");
        Close();
    }

    /// <summary>The part stays "just unlocked", so that its skin is offered after the next run.</summary>
    private void BackToLaboratory()
    {
        SoundCache.Play(SoundCache.buttonClick);
        if (SaveFile.Main.Get(SaveKeyDef.MapManager, 0) == 0)
        {
            // The static lambda holds nothing of this window, which closes half a second before
            // the message is sent. A missing save value counts as 0 and leads here too.
            TimeManager.Add(0.5f, static () => Message.Send(MsgType.GAME_IDLE_UNLOCK_MACHINE, true));
        }

        Message.Send(MsgType.GAME_IDLE_PAUSE, false);
        Close();
    }
}
