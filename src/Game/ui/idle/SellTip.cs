using GlintDash.UI.Idle;

namespace GlintDash.UI;

/// <summary>
/// After a purchase, slides in the tip that compares what a batch of genes earned before with what it earns now.
/// </summary>
internal sealed class SellTip
{
    private const int LowestPrice = 4;
    private const float HiddenY = -200;
    private const float ShownY = 568;

    private readonly UISellTipComp _view;
    private long sellPrice;

    public SellTip(UISellTipComp view)
    {
        _view = view;
        view.btnNext.Clicked += _ =>
        {
            SoundCache.Play(SoundCache.buttonClick);
            Hide();
            Message.Send(MsgType.GAME_IDLE_PAUSE, false);
        };
    }

    /// <summary>
    /// No payload: a station was bought. True: the gene machine was upgraded. False: a window needs the screen.
    /// </summary>
    public void OnUnlockMachine(object? payload)
    {
        int earlierPrice = IdleGameCfg.Inst?.GetSellPriceBeforeOrAfter(isBefore: true) ?? IdleGameCfg.NoPrice;
        if (payload is false)
        {
            Hide();
        }
        else if (earlierPrice >= LowestPrice)
        {
            int price = IdleGameCfg.Inst!.currentPrice;
            long before = payload is true ? GeneBatch.IncomeAt(price, stagesAgo: 1) : sellPrice;
            Show(before == 0 ? GeneBatch.IncomeAt(earlierPrice) : before, GeneBatch.IncomeAt(price));
        }
    }

    private void Show(long before, long after)
    {
        Message.Send(MsgType.GAME_IDLE_PAUSE, true);
        _view.txtBefore.Text = HandyTools.TransUnit(before);
        _view.txtAfter.Text = HandyTools.TransUnit(after);
        _view.Visible = true;
        Tween.StopAll(_view);
        _view.TweenY(ShownY, 0.125f);
        sellPrice = after;
    }

    private void Hide()
    {
        Tween.StopAll(_view);
        _view.Y = HiddenY;
        _view.Visible = false;
    }
}
