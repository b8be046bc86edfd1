/*
 * Fills a pooled list with cheat buttons in OnInit and ties them to static services or to the live
 * Experimenter. AddButton appends RefreshTip to a button's action, so the archive count is read
 * again after a click. The typed number is parsed at the click, and DisplayPanel folds or unfolds
 * the controls.
 */
using System.Globalization;
using GlintDash.UI.Idle;

namespace GlintDash.UI;

/// <summary>
/// The developer's panel in the factory: money, products, maps, speed and archives. It starts folded.
/// </summary>
public sealed class CheatWindow : WindowExtend
{
    private const int _cheatProductCount = 20;
    private const int Fortune = 99999999;
    private const int Rewards = 100;
    private const float FastForward = 5;

    private UICheatFrame _uiPanel = null!;
    private UICheatText _tip = null!;
    private bool _isDisplay = true;

    public CheatWindow() => fitType = FitScreen.FullScreen;

    /// <summary>
    /// Empty or unreadable text gives NoIndex, which the archive calls then receive as their index.
    /// </summary>
    private int TypedIndex =>
        int.TryParse(_uiPanel.inputValue.Text, CultureInfo.InvariantCulture, out int index)
            ? index
            : RegistryModifier.NoIndex;

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel = (UICheatFrame)Content!;
        _tip = (UICheatText)_uiPanel.lstCheatTips.AddFromPool();
        AddButton("增加99999999金币", () => IdleInfoManager.Inst.SetKnapsack(StuffType.Money, Fortune));
        AddButton("奖励台DNA增加100", () => RewardCreate.inst?.StartCreateReward(Rewards));
        AddButton("游戏时间变速", () => Clock.Scale = Clock.Scale == 1 ? FastForward : 1);
        AddButton("切换地图1", () => Experimenter.inst?.ChangeMap(0));
        AddButton("切换地图2", () => Experimenter.inst?.ChangeMap(1));
        AddProductButton("增加20个Gene", ProductType.PRO_GENE);
        AddProductButton("增加20个White", ProductType.PRO_WHITE);
        AddProductButton("增加20个Orange", ProductType.PRO_ORANGE);
        AddProductButton("增加20个Green", ProductType.PRO_GREEN);
        AddProductButton("增加20个Blue", ProductType.PRO_BLUE);
        AddButton("存档", () => RegistryModifier.SaveArchive(TypedIndex));
        AddButton("读档", () => RegistryModifier.ReadArchive(TypedIndex));
        AddButton("删除指定存档", () => RegistryModifier.DeleteArchive(TypedIndex));
        AddButton("覆盖存档", RegistryModifier.CoverCheatArechive);
        RefreshTip();
        DisplayPanel();
        _uiPanel.btnDisplay.Clicked += _ => DisplayPanel();
    }

    /// <summary>
    /// The joined delegates run in order, so if the action throws, the count is not refreshed.
    /// </summary>
    private void AddButton(string text, Action action) =>
        ((UICheatButton)_uiPanel.lstCheatButton.AddFromPool()).Init(text, action + RefreshTip);

    private void AddProductButton(string text, ProductType type) =>
        AddButton(text, () => Experimenter.inst?.Deposit(_cheatProductCount, type));

    private void RefreshTip() => _tip.txtTip.Text = $"当前存档数量为：{RegistryModifier.ArchiveCount}";

    private void DisplayPanel()
    {
        // The page comes from the state before the flip, the visibility from the state after it.
        // _isDisplay starts true, so the call in OnInit gives page 1 and hides the controls; the
        // next click gives page 0 and shows them.
        _uiPanel.btnDisplay.ctrl.Page = _isDisplay ? 1 : 0;
        _isDisplay = !_isDisplay;
        _uiPanel.lstCheatButton.Visible = _uiPanel.lstCheatTips.Visible = _isDisplay;
        _uiPanel.imgBG.Visible = _uiPanel.inputValue.Visible = _isDisplay;
    }
}
