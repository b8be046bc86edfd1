/*
 * Shows what a pickup would give and trades it for a video. UpdateDisplay remembers the trigger
 * and fills the view; btnAd then shows the video for that trigger's placement, and OnVideoClose
 * settles the trigger by the outcome. Closing by either way ends in OnClose, which also closes the
 * pop-up window around it.
 */
namespace GlintDash.UI.Idle;

/// <summary>
/// An ad pickup's offer: an amount of coins or genes (page 0), or minutes of a buff (page 1), for a video.
/// </summary>
public sealed class UIAdIncentiveComp : Panel
{
    public const string URL = "ui://mgodttwmygza2wnx";

    public Controller ctrlState = null!;
    public UISquareButton btnAd = null!;
    public Picture loaderIcon = null!;
    public Label txtTitle = null!;
    public Button btnClose = null!;
    public RichLabel richTextTips = null!;
    public Label txtSpeed = null!;

    private AdGainTrigger? _gainTrigger;

    /// <summary>
    /// Null until a trigger has been shown, which makes a press on btnAd do nothing.
    /// </summary>
    private string? Placement => _gainTrigger is null ? null : AdGainSO.GetAdSceneName(_gainTrigger.gainSO);

    public static UIAdIncentiveComp CreateInstance() => UIPackages.Create<UIAdIncentiveComp>(URL);

    public void UpdateDisplay(AdGainTrigger? trigger)
    {
        // A null trigger or one without a gainSO leaves the view as it was.
        if (trigger?.gainSO is not { } gain)
        {
            return;
        }

        _gainTrigger = trigger;
        Visible = true;
        loaderIcon.Texture = gain.iconImg;
        txtTitle.Text = GameText._(gain.titleText);
        // Null marks a gain without an amount, that is, a buff. It selects page 1 and the text in
        // minutes below.
        long? count = gain.type switch
        {
            AdGainType.AddGene => IdleGameCfg.Inst.adGainGeneCount,
            AdGainType.AddMoney => Doctor.AdGainCoinAmount,
            _ => null,
        };
        ctrlState.Page = count is null ? 1 : 0;
        // The seconds are cut to an int before the integer division, so 150 seconds read as 2
        // minutes.
        richTextTips.Text = count is null
            ? $"{(int)gain.BuffSeconds / 60}{GameText.TIPS_IDLE_25}"
            : $"+<p>{HandyTools.TransUnit(count.Value)}</p><img src='{gain.itemImgURL}'/>";
        if (Placement is { } placement)
        {
            // The result is ignored: the call is made so that a video may be loading before the
            // player presses the button.
            VideoOffer.IsReadyElseLoad(placement);
        }
    }

    protected override void ConstructFromResource()
    {
        btnAd.ctrlStyle.Page = UISquareButton.VideoStyle;
        btnAd.Clicked += _ => OnAdFreeBtnClick();
        btnClose.Clicked += _ => OnClose();
    }

    private void OnAdFreeBtnClick()
    {
        if (Placement is { } placement)
        {
            SoundCache.Play(SoundCache.buttonClick);
            VideoOffer.TryShow(placement, OnVideoClose);
        }
    }

    /// <summary>
    /// Only a video that earned its reward pays out; otherwise the pickup disappears without
    /// rewards. The offer closes in both cases.
    /// </summary>
    private void OnVideoClose(bool canRwd)
    {
        AdLabor.OnVideoClose();
        if (canRwd)
        {
            GameManager.Inst.isSkipAD = true;
            _gainTrigger?.GetRewards();
        }
        else
        {
            _gainTrigger?.Disappear(getRewards: false);
        }

        OnClose();
    }

    private void OnClose()
    {
        Visible = false;
        WindowManager.Close(WindowId.IDLE_POPUP);
    }
}
