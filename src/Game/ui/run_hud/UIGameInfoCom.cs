/*
 * Shows the run's number, the next unlock and the progress, and offers the current bar through
 * inst. Construction fills it with defaults; Init can then replace them, which also sets the
 * progress back to zero.
 */
using System.Globalization;

namespace GlintDash.UI.Game;

/// <summary>The bar at the top of the run HUD: the run's number and how far the player has come.</summary>
public sealed class UIGameInfoCom : Panel
{
    public const string URL = "ui://Game/GameInfoCom";

    public UIGameProgressBar comProgressBar = null!;
    public Panel comCurLv = null!;
    public Panel comNextLv = null!;
    public UIAnimalHead comHead = null!;

    public static UIGameInfoCom? inst { get; private set; }

    public static UIGameInfoCom CreateInstance() => UIPackages.Create<UIGameInfoCom>(URL);

    public void Init(int level, MergePartName nextUnlock)
    {
        comCurLv.Title = level.ToString(CultureInfo.InvariantCulture);
        comHead.ctrlType.Page = (int)nextUnlock;
        // Without skin data for the part, the icon keeps its texture.
        if (FrankensteinCfg.inst?.FetchSkinData(nextUnlock) is { } skin)
        {
            comHead.icon.Texture = skin.texIcon;
        }

        UpdateProgress(0);
    }

    /// <summary>
    /// Scales the fill to the bar's width: 0.5 of a bar 300 wide gives 150. A negative ratio counts
    /// as 0.
    /// </summary>
    public void UpdateProgress(float ratio) =>
        comProgressBar.imgProgress.Width = comProgressBar.Width * Math.Max(ratio, 0);

    public override void Dispose()
    {
        // Clears the reference only if it is still this bar, so disposing an older one leaves a
        // newer one in place.
        inst = inst == this ? null : inst;
        base.Dispose();
    }

    protected override void ConstructFromResource()
    {
        inst = this;
        Init(FrankensteinManager.gameLv, MergePartName.MAX);
    }
}
