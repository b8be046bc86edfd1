using GlintDash.UI.NewSettle;

namespace GlintDash.UI;

/// <summary>Another way to end a run: a reward picture fills a little further, then the race is built again.</summary>
public sealed class NewSettleWindow : WindowExtend
{
    private UISettleFrame _uiPanel = null!;

    public NewSettleWindow()
    {
        fitType = FitScreen.FullScreen;
        useModal = true;
        modalAlpha = 0;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel = (UISettleFrame)Content!;
        this.After(1, FillReward);
    }

    private void FillReward() => this
        .TweenValue(0.2f, 0.6f, 1.5f, amount => _uiPanel.frmRewardImage.imgReward.FillAmount = amount)
        .WhenDone(() => _uiPanel.tlScale.Play(RaceAgain));

    private void RaceAgain()
    {
        FrankensteinManager.inst?.InitGame();
        Close();
    }
}
