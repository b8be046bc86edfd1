namespace GlintDash.UI.Idle;

/// <summary>Ties the items of the package "Idle" to their classes.</summary>
public static class IdleBinder
{
    public static void BindAll()
    {
        UIPackages.Bind<UILoadingBar>(UILoadingBar.URL);
        UIPackages.Bind<UILoadingFrame>(UILoadingFrame.URL);
        UIPackages.Bind<UIMorvidSettleFrame>(UIMorvidSettleFrame.URL);
        UIPackages.Bind<UIUIRankIconComp>(UIUIRankIconComp.URL);
        UIPackages.Bind<UIRewardButton>(UIRewardButton.URL);
        UIPackages.Bind<UISettingsFrame>(UISettingsFrame.URL);
        UIPackages.Bind<UIEnableButton>(UIEnableButton.URL);
        UIPackages.Bind<UIStuffItem>(UIStuffItem.URL);
    }
}
