/*
 * Draws one property and sells its next stage. PriceOf settles what is possible: a number is the
 * next stage's price, null means there is none to buy. Both buttons end in Raise, which lifts the
 * stage and sends a message that the rows themselves listen to, so they redraw after each
 * purchase.
 */
namespace GlintDash.UI.Idle;

/// <summary>
/// One property of the upgrade panel. Its next level costs coins or a video; its owner applies and saves it.
/// </summary>
public sealed class UIUpgradeAdItem : Panel
{
    public const string URL = "ui://mgodttwmebsc2wns";

    public Controller ctrlState = null!;
    public Label txtLv = null!;
    public Label txtTip = null!;
    public Label txtMax = null!;
    public Picture loaderIcon = null!;
    public UISquareButton btnCost = null!;
    public UISquareButton btnAdFree = null!;

    /// <summary>
    /// This is the same object the owner holds, so a raised stage shows there without being copied
    /// back.
    /// </summary>
    private UpgradablePropertyItem? _item;

    /// <summary>
    /// Analytics receives the number, Coins as 0 and Video as 1, so the order matters.
    /// </summary>
    private enum Payment
    {
        Coins,
        Video,
    }

    public static UIUpgradeAdItem CreateInstance() => UIPackages.Create<UIUpgradeAdItem>(URL);

    public void UpdateDisplay(UpgradablePropertyItem? item)
    {
        // Rows listen from their construction on, so Redraw can come before the first item is set.
        if (item is null)
        {
            return;
        }

        _item = item;
        txtTip.Text = GameText._(item.tipText);
        txtLv.Text = $"{GameText.TIPS_IDLE_9}.{item.stage}";
        loaderIcon.Texture = item.icon;
        // Page 1 is for a property with no further stage, page 0 for one that still has a price.
        ctrlState.Page = PriceOf(item) is null ? 1 : 0;
        if (PriceOf(item) is int price)
        {
            btnCost.txtMoney.Text = HandyTools.TransUnit(price);
            btnCost.ctrlAvailable.Page = CanAfford(price) ? 0 : 1;
            VideoOffer.IsReadyElseLoad(KindOf(item).Placement);
        }
    }

    public override void Dispose()
    {
        Message.RemoveListener(MsgType.GAME_IDLE_PORPERTY_UPGREADE, Redraw);
        base.Dispose();
    }

    protected override void ConstructFromResource()
    {
        btnCost.ctrlStyle.Page = UISquareButton.CoinStyle;
        btnAdFree.ctrlStyle.Page = UISquareButton.VideoStyle;
        btnCost.Clicked += _ => BuyWithCoins(_item);
        btnAdFree.Clicked += _ => BuyWithVideo(_item);
        Message.AddListener(MsgType.GAME_IDLE_PORPERTY_UPGREADE, Redraw);
    }

    /// <summary>
    /// The stage is the index of the next price: with costs 50 and 120, stage 0 costs 50, stage 1
    /// costs 120, and stage 2 gives null.
    /// </summary>
    private static int? PriceOf(UpgradablePropertyItem item) =>
        item.stage >= 0 && item.stage < item.stageCost.Count ? item.stageCost[item.stage] : null;

    private static bool CanAfford(int price) => IdleInfoManager.Inst.GetKnapsack(StuffType.Money) >= price;

    /// <summary>A property is known by the key of its text.</summary>
    private static (int UpgradeType, string Placement) KindOf(UpgradablePropertyItem item) => item.tipText switch
    {
        "背包拾取上限" => (0, AdSceneName.SCN_VIDEO_PLAYERUP), // Carry limit
        "人物移动速度" => (1, AdSceneName.SCN_VIDEO_PLAYERUP), // Walk speed
        "来回时间" => (2, AdSceneName.SCN_VIDEO_SELLUP), // Trip time
        "货车装载上限" => (3, AdSceneName.SCN_VIDEO_SELLUP), // Truck load
        "搬运车装载上限" => (4, AdSceneName.SCN_VIDEO_AUTOUP), // Van load
        "搬运车速度" => (5, AdSceneName.SCN_VIDEO_AUTOUP), // Van speed
        _ => (0, AdSceneName.SCN_VIDEO_AUTOUP),
    };

    private static void BuyWithCoins(UpgradablePropertyItem? item)
    {
        // The row may have been drawn when the purse held a different amount, so price and coins
        // are checked again at the tap.
        if (item is not null && PriceOf(item) is int price && CanAfford(price))
        {
            IdleInfoManager.Inst.SetKnapsack(StuffType.Money, -price);
            Raise(item, Payment.Coins);
        }
    }

    private static void BuyWithVideo(UpgradablePropertyItem? item)
    {
        if (item is null)
        {
            return;
        }

        SoundCache.Play(SoundCache.buttonClick);
        VideoOffer.TryShow(KindOf(item).Placement, isRewarded =>
        {
            AdLabor.OnVideoClose();
            // The price is looked up after the video too, as Raise itself has no upper limit and
            // would carry the stage past the list.
            if (isRewarded && PriceOf(item) is not null)
            {
                GameManager.Inst.isSkipAD = true;
                Raise(item, Payment.Video);
            }
        });
    }

    private static void Raise(UpgradablePropertyItem item, Payment payment)
    {
        // The stage must rise before the message goes out, because the rows read it while they
        // redraw. Analytics gets the new stage as well.
        item.stage++;
        Message.Send(MsgType.GAME_IDLE_PORPERTY_UPGREADE, item);
        AnalysticsUtil.CollectUpgradeProperties(
            RunCounter.FinishedRuns, KindOf(item).UpgradeType, item.stage, (int)payment);
    }

    /// <summary>
    /// The raised item in the payload is ignored: coins spent on one property can put another's
    /// price out of reach, so each row redraws its own.
    /// </summary>
    private void Redraw(object? payload) => UpdateDisplay(_item);
}
