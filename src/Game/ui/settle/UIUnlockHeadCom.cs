/*
 * Moves a cover picture and a percentage from one ratio to another within a second; SetInfo starts
 * the movement and ShowRatio draws each step.
 */
namespace GlintDash.UI.Game;

/// <summary>A body part's picture, uncovered as far as the player has come toward it.</summary>
public sealed class UIUnlockHeadCom : Panel
{
    public const string URL = "ui://Game/UnlockHeadCom";

    private const int CompletePage = 1;

    public Controller ctrlState = null!;
    public Picture imgHead = null!;
    public Picture imgPg = null!;
    public Label lblRatio = null!;

    private Tween _tlMove;

    public static UIUnlockHeadCom CreateInstance() => UIPackages.Create<UIUnlockHeadCom>(URL);

    public void SetInfo(AddPartBuff data, float from, float ratio2)
    {
        imgHead.Texture = imgPg.Texture = data.texIcon;
        ShowRatio(from);
        // Otherwise an earlier movement would go on writing to the same picture and label.
        _tlMove.Stop();
        _tlMove = this.TweenValue(from, ratio2, 1, ShowRatio).Eased(Ease.QuadIn);
        if (ratio2 >= 1)
        {
            _tlMove.WhenDone(() => ctrlState.Page = CompletePage);
        }
    }

    private void ShowRatio(float ratio)
    {
        // At 0.25 the cover keeps 0.75 of its fill and the label reads 25%. The fraction is cut,
        // so 0.999 still reads 99%.
        imgPg.FillAmount = 1 - ratio;
        lblRatio.Text = $"{(int)(ratio * 100)}%";
    }
}
