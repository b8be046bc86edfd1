/*
 * Shows what the goods are worth and pays for them. The button only calls onBtnClick; its handler
 * in PlaceWindow plays the coins and then calls OnEftPlayEnd, which ends the pause, adds the
 * money, marks the goods as paid and hides the panel.
 */
namespace GlintDash.UI.Idle;

/// <summary>Tells what the goods left on the conveyor map fetched at the switch, and pays it.</summary>
public sealed class UIUnlockMapComp : Panel
{
    public const string URL = "ui://mgodttwml6ut2wmr";

    public Label txtTitle = null!;
    public UISquareButton btnGet = null!;
    public Label txtPropCount = null!;
    public Label txtSellTip = null!;
    public Action? onBtnClick;

    public int sellCount { get; private set; }

    /// <summary>
    /// A negative price counts as 0: 4 goods at 25 make 100, at -1 they make 0.
    /// </summary>
    private int Proceeds => Math.Max(IdleGameCfg.Inst.currentPrice, 0) * sellCount;

    public static UIUnlockMapComp CreateInstance() => UIPackages.Create<UIUnlockMapComp>(URL);

    public void Init(int count)
    {
        sellCount = count;
        Visible = btnGet.Touchable = true;
        txtPropCount.ShowNumber(count);
        txtSellTip.Text = GameText.TIPS_IDLE_10 + HandyTools.TransUnit(Proceeds);
    }

    public void OnGetBtnClick(Touch context)
    {
        // A second tap while the coins fly would lead to a second payment; Init makes the button
        // touchable again.
        btnGet.Touchable = false;
        onBtnClick?.Invoke();
    }

    public void OnEftPlayEnd()
    {
        Message.Send(MsgType.GAME_IDLE_PAUSE, false);
        IdleInfoManager.Inst.SetKnapsack(StuffType.Money, Proceeds);
        MapManager.MarkGoodsPaid();
        Visible = false;
    }

    protected override void ConstructFromResource()
    {
        InitView();
        InitControl();
    }

    private void InitView() => btnGet.txtNormalGet.Text = GameText.TIPS_IDLE_11;

    private void InitControl() => btnGet.Clicked += OnGetBtnClick;
}
