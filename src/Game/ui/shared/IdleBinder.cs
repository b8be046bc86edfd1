/*
 * Connects the URLs of the listed items with the classes that stand for them.
 * WinTool.RegisterWindows hands this type to Register, which runs BindAll once, ahead of
 * registering the package's windows. The address is taken from the bound class, so a changed URL
 * is edited there and not here.
 */
namespace GlintDash.UI.Idle;

/// <summary>Ties the items of the package "Idle" to their classes.</summary>
public static class IdleBinder
{
    /// <summary>
    /// Found through reflection by its name, so a rename would compile and fail only at run time.
    /// </summary>
    public static void BindAll()
    {
        UIPackages.Bind<UILoadingBar>(UILoadingBar.URL);
        UIPackages.Bind<UILoadingFrame>(UILoadingFrame.URL);
        // This frame declares fields of the next two classes, so the three bindings belong
        // together.
        UIPackages.Bind<UIMorvidSettleFrame>(UIMorvidSettleFrame.URL);
        UIPackages.Bind<UIUIRankIconComp>(UIUIRankIconComp.URL);
        UIPackages.Bind<UIRewardButton>(UIRewardButton.URL);
        UIPackages.Bind<UISettingsFrame>(UISettingsFrame.URL);
        // The type of the three switches in UISettingsFrame, whose pages SettingsWindow sets
        // through ctrl.
        UIPackages.Bind<UIEnableButton>(UIEnableButton.URL);
        UIPackages.Bind<UIPlaceFrame>(UIPlaceFrame.URL);
        UIPackages.Bind<UIStuffItemContainer>(UIStuffItemContainer.URL);
        UIPackages.Bind<UISellTipComp>(UISellTipComp.URL);
        UIPackages.Bind<UINextBtn>(UINextBtn.URL);
        UIPackages.Bind<UIHatBtn>(UIHatBtn.URL);
        UIPackages.Bind<UIAdCountdownComp>(UIAdCountdownComp.URL);
        UIPackages.Bind<UICircleCountdownComp>(UICircleCountdownComp.URL);
        UIPackages.Bind<UIGuideArrowComp>(UIGuideArrowComp.URL);
        UIPackages.Bind<UIUnlockMapComp>(UIUnlockMapComp.URL);
        UIPackages.Bind<UIUpgradeComp>(UIUpgradeComp.URL);
        UIPackages.Bind<UIUpgradeAdComp>(UIUpgradeAdComp.URL);
        UIPackages.Bind<UIUpgradeAdItem>(UIUpgradeAdItem.URL);
        // The click animation is attached in this class's ConstructFromResource, so it depends on
        // the item being built as this class.
        UIPackages.Bind<UISquareButton>(UISquareButton.URL);
        UIPackages.Bind<UIPopupFrame>(UIPopupFrame.URL);
        UIPackages.Bind<UIAdIncentiveComp>(UIAdIncentiveComp.URL);
        UIPackages.Bind<UIMessageComp>(UIMessageComp.URL);
        UIPackages.Bind<UIDoubleCoinsComp>(UIDoubleCoinsComp.URL);
        UIPackages.Bind<UIOfflineRewardFrame>(UIOfflineRewardFrame.URL);
        UIPackages.Bind<UIOfflineRewardButton>(UIOfflineRewardButton.URL);
        UIPackages.Bind<UIStuffItem>(UIStuffItem.URL);
        UIPackages.Bind<UICheatFrame>(UICheatFrame.URL);
        UIPackages.Bind<UICheatButton>(UICheatButton.URL);
        UIPackages.Bind<UICheatText>(UICheatText.URL);
        UIPackages.Bind<UIOrderFormComp>(UIOrderFormComp.URL);
        UIPackages.Bind<UIOrderFromItem>(UIOrderFromItem.URL);
    }
}
