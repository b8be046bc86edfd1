/*
 * Lists one row for each FrankHat value below MAX, a row's index being cast straight to its hat,
 * and scrolls to the hat that FrankSkinModel says is worn.
 */
namespace GlintDash.UI.Game;

/// <summary>The list of hats, a bare head first.</summary>
public sealed class UIHatPickCom : Panel
{
    public const string URL = "ui://Game/HatPickCom";

    public ListPanel lstHats = null!;

    public static UIHatPickCom CreateInstance() => UIPackages.Create<UIHatPickCom>(URL);

    public void InitHats()
    {
        lstHats.ItemCount = (int)FrankHat.MAX;
        lstHats.ScrollToItem((int)FrankSkinModel.inst.hatWare);
    }

    protected override void ConstructFromResource() =>
        lstHats.ItemRenderer = static (index, item) => ((UIHatItems)item).Init((FrankHat)index);
}
