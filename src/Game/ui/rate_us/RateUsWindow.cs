/*
 * Pauses the idle game while it is open and resumes it in Dispose. OnInit wires the list and the
 * buttons; touching or entering a star goes through UpdateStarView, which records the choice in
 * _selectedIndex and reveals btnRate. OnRateClick then reads that index and either turns to the
 * feedback page or closes and opens the store.
 */
namespace GlintDash.UI.RateUs;

/// <summary>
/// Asks once for a rating. Five stars lead to the store's page, fewer to an offer of a feedback mail.
/// </summary>
public sealed class RateUsWindow : WindowExtend
{
    private const int MAX_STAR = 5;
    private const float FadeSeconds = 0.33f;
    private const string StorePage = "market://details?id=";

    private UIRateUsFrame _uiPanel = null!;
    /// <summary>
    /// Zero-based index of the chosen star; -1 while none is chosen, which leaves all stars unlit.
    /// </summary>
    private int _selectedIndex = -1;

    public RateUsWindow()
    {
        useModal = true;
        modalAlpha = 0.6f;
        (fadeInType, fadeInEase, fadeInDuration) = (FadeInType.UpIn, Ease.QuadOut, FadeSeconds);
        (fadeOutType, fadeOutEase, fadeOutDuration) = (FadeOutType.DownOut, Ease.QuadIn, FadeSeconds);
    }

    /// <summary>
    /// Loops the finger's guide until UpdateStarView stops it at the first choice.
    /// </summary>
    public void OnFadeIn() => _uiPanel.tGuide.Play(times: Transition.Forever);

    public override void Dispose()
    {
        Message.Send(MsgType.GAME_IDLE_PAUSE, false);
        base.Dispose();
    }

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel = (UIRateUsFrame)Content!;
        // Recorded on opening, so the mark is set even if the player closes the window without
        // rating.
        Preferences.SetInt(PrefsDef.IS_SCORED, 1);
        Message.Send(MsgType.GAME_IDLE_PAUSE, true);

        _uiPanel.lstStar.ItemRenderer = RenderStar;
        _uiPanel.lstStar.ItemCount = MAX_STAR;
        _uiPanel.lstStar.ItemClicked += OnStarClick;
        _uiPanel.btnClose.Clicked += OnCloseBtnClick;
        _uiPanel.btnRate.Clicked += OnRateClick;
        _uiPanel.btnSendMail.Clicked += OnMailClick;
    }

    protected override void OnCloseBtnClick(Touch context)
    {
        // Closing with the button is reported as 0 stars.
        AnalysticsUtil.OnRate(0);
        Close();
    }

    /// <summary>
    /// Lights the star from the current choice and makes the pointer select it on entering, so a
    /// drag across the row changes the rating without a click.
    /// </summary>
    private void RenderStar(int index, Panel star)
    {
        ((UIStarIconBtn)star).IsLit = _selectedIndex >= index;
        star.PointerEntered += _ => UpdateStarView(index);
    }

    private void OnStarClick(Panel star) => UpdateStarView(_uiPanel.lstStar.ItemIndexOf(star));

    private void UpdateStarView(int index)
    {
        _uiPanel.tGuide.Stop();
        _uiPanel.imgFinger.Visible = false;
        _uiPanel.btnRate.Visible = true;
        _selectedIndex = index;
        foreach (UIStarIconBtn star in _uiPanel.lstStar.Children.Cast<UIStarIconBtn>())
        {
            // Lights the chosen star and those before it: index 2 lights 0, 1 and 2.
            star.IsLit = index >= _uiPanel.lstStar.ItemIndexOf(star);
        }
    }

    private void OnRateClick(Touch touch)
    {
        // The index counts from zero, so index 4 is five stars and leads to the store, while index
        // 3 is four and leads to feedback.
        int stars = _selectedIndex + 1;
        AnalysticsUtil.OnRate(stars);
        if (stars < MAX_STAR)
        {
            _uiPanel.ctrlState.Page = UIRateUsFrame.FeedbackPage;
        }
        else
        {
            Close();
            World.Current.Platform.Links.Open(StorePage + Uri.EscapeDataString(ServiceSettings.ApplicationId));
        }
    }

    private void OnMailClick(Touch touch)
    {
        Close();
        EmailTool.SendEmailCross(ServiceSettings.SupportAddress, EmailTool.EmailSubject(), EmailTool.EmailBody());
    }
}
