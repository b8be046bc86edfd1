namespace GlintDash.UI.RateUs;

/// <summary>The rate-us window's view: a page of stars, and a page that asks for feedback.</summary>
public sealed class UIRateUsFrame : Panel
{
    public const string URL = "ui://zejls7etnmj60";
    public const int FeedbackPage = 1;

    public Controller ctrlState = null!;
    public Panel comBG = null!;
    public ListPanel lstStar = null!;
    public Panel gContainer = null!;
    public Label txtContent = null!;
    public Button btnClose = null!;
    public UIBtnFlatNormal btnRate = null!;
    public UIBtnFlatNormal btnSendMail = null!;
    public UIStarAnm imgAnm = null!;
    public UIMovingFingerCom imgFinger = null!;
    public Transition tGuide = null!;

    public static UIRateUsFrame CreateInstance() => UIPackages.Create<UIRateUsFrame>(URL);
}
