/*
 * Registers the listed classes with UIPackages, each under the URL constant it declares itself.
 * WinTool.Register looks BindAll up by name and calls it as an Action before it registers the
 * package's windows. The method must therefore stay public and static, without parameters or a
 * result.
 */
namespace GlintDash.UI.Game;

/// <summary>Ties the items of the package "Game" to their classes.</summary>
public static class GameBinder
{
    public static void BindAll()
    {
        UIPackages.Bind<UIGameProgressBar>(UIGameProgressBar.URL);
        UIPackages.Bind<UIUnlockHeadCom>(UIUnlockHeadCom.URL);
        UIPackages.Bind<UIBtnGetSkin>(UIBtnGetSkin.URL);
        UIPackages.Bind<UIAdUnlockSkinCom>(UIAdUnlockSkinCom.URL);
        UIPackages.Bind<UIAnimalHead>(UIAnimalHead.URL);
        UIPackages.Bind<UIGameInfoCom>(UIGameInfoCom.URL);
        UIPackages.Bind<UIDollarCom>(UIDollarCom.URL);
        UIPackages.Bind<UIVibrateBtn>(UIVibrateBtn.URL);
        UIPackages.Bind<UIHatItems>(UIHatItems.URL);
        UIPackages.Bind<UIHatsFrame>(UIHatsFrame.URL);
        UIPackages.Bind<UIHatPickCom>(UIHatPickCom.URL);
        UIPackages.Bind<UIAdUnlockHatCom>(UIAdUnlockHatCom.URL);
        UIPackages.Bind<UIHatUnlockCom>(UIHatUnlockCom.URL);
        UIPackages.Bind<UIFrankWrapper>(UIFrankWrapper.URL);
        UIPackages.Bind<UIHatBtn>(UIHatBtn.URL);
        UIPackages.Bind<UIHatVideoGet>(UIHatVideoGet.URL);
        // SettleWindow casts its content to this class, so the window depends on this line.
        UIPackages.Bind<UISettleFrame>(UISettleFrame.URL);
        UIPackages.Bind<UIGamingFrame>(UIGamingFrame.URL);
    }
}
