/*
 * Offers one hat in exchange for a video. ShowUnlock stores the hat and spins its model; the get
 * button then asks for the video, and OnVideoClosed unlocks the stored hat only if the video was
 * rewarded. Both a refusal and an unlock end in OnJoinNext. A bus listener, added at construction
 * and removed in Dispose, keeps the get button's page in step with the ad's state.
 */
using GlintDash.UI.Preload;

namespace GlintDash.UI.Game;

/// <summary>
/// A panel of the new-part window that can offer a hat for a video: the hat spins, then the creature wears it.
/// </summary>
public sealed class UIHatUnlockCom : Panel
{
    public const string URL = "ui://Game/HatUnlockCom";

    private const string Placement = AdSceneName.SCN_VIDEO_HAT;
    private const FrankHat LastReportedHat = FrankHat.Police;

    private static readonly Vector2 StandSize = new(0.08f);

    public UIAdUnlockHatCom comUnlockAsk = null!;
    public UIFrankWrapper comFrank = null!;
    public UIPrefabEffectWrapper holderHat = null!;
    public Transition tlUnlock = null!;
    public Transition tlNewPartShow = null!;

    /// <summary>Called when the offer is over, taken or not.</summary>
    public Action? OnJoinNext;

    private FrankHat _hat;

    public static UIHatUnlockCom CreateInstance() => UIPackages.Create<UIHatUnlockCom>(URL);

    public void ShowUnlock(FrankHat hat)
    {
        _hat = hat;
        comFrank.Init4Hat(hat);
        comFrank.Visible = false;
        // Without a fetcher or a prefab nothing spins, and tlNewPartShow, which waits for the end
        // of the spin, is not started here.
        if (PuppetHater.fetchHatPrefab?.Invoke(hat)?.Spawn() is { } model)
        {
            holderHat.ShowNativeObj(model, StandSize);
            model.Transform.SpinLocalTo(new Vector3(0, 520, 0), 2).WhenDone(() => tlNewPartShow.Play());
        }

        Report("show");
    }

    public override void Dispose()
    {
        Message.RemoveListener(MsgType.AD_VIDEO_STATE_CHANGE, ShowVideoState);
        base.Dispose();
    }

    protected override void ConstructFromResource()
    {
        comUnlockAsk.btnGetSkin.Clicked += _ => AskForVideo();
        comUnlockAsk.btnNoThanks.Clicked += _ => OnJoinNext?.Invoke();
        Message.AddListener(MsgType.AD_VIDEO_STATE_CHANGE, ShowVideoState);
        AdLabor.LoadAd(Placement);
        ShowVideoState();
    }

    private void ShowVideoState(object? payload = null) =>
        comUnlockAsk.btnGetSkin.ctrlState.Page = VideoOffer.PageFor(Placement);

    private void AskForVideo()
    {
        AnalysticsUtil.CollectEvent("st_hat");
        Report("clk");
        VideoOffer.TryShow(Placement, OnVideoClosed);
    }

    private void OnVideoClosed(bool isRewarded)
    {
        AdLabor.OnVideoClose();
        if (isRewarded)
        {
            comUnlockAsk.Visible = false;
            Report("rwd");
            FrankSkinModel.inst.UnlockHat(_hat);
            comFrank.PlaySkinUnlock();
            tlUnlock.Play();
            // A refusal moves on at once, but an unlock leaves two seconds for the creature to be
            // seen in its hat.
            this.After(2, () => OnJoinNext?.Invoke());
        }

        ShowVideoState();
    }

    private void Report(string step)
    {
        // Hats that come after Police in the enum send none of the three steps: show, clk and rwd.
        if (_hat <= LastReportedHat)
        {
            AnalysticsUtil.CollectEvent($"hat{(int)_hat}_{step}");
        }
    }
}
