/*
 * Registers each view class of the package under the URL that the class itself declares.
 */
namespace GlintDash.UI.Preload;

/// <summary>Ties the items of the package "Preload" to their classes.</summary>
public static class PreloadBinder
{
    /// <summary>
    /// Call this before creating views of the package: code such as FlashTipWindow casts its
    /// content to the class bound here. A new view class needs its own line, with the type and the
    /// URL taken from the same class.
    /// </summary>
    public static void BindAll()
    {
        UIPackages.Bind<UIFullBannerRootFrame>(UIFullBannerRootFrame.URL);
        UIPackages.Bind<UIBannerPlaceHolder>(UIBannerPlaceHolder.URL);
        UIPackages.Bind<UIBtnRectBg>(UIBtnRectBg.URL);
        UIPackages.Bind<UIPreloadFrame>(UIPreloadFrame.URL);
        UIPackages.Bind<UIFlashTipFrame>(UIFlashTipFrame.URL);
        UIPackages.Bind<UIBtnCubeBg>(UIBtnCubeBg.URL);
        UIPackages.Bind<UIBtnCircleBg>(UIBtnCircleBg.URL);
        UIPackages.Bind<UIImageSlideCom>(UIImageSlideCom.URL);
        UIPackages.Bind<UIPrefabEffectWrapper>(UIPrefabEffectWrapper.URL);
        UIPackages.Bind<UIQorSettleEffect>(UIQorSettleEffect.URL);
        UIPackages.Bind<UIBtnPopBg>(UIBtnPopBg.URL);
        UIPackages.Bind<UIColorfulBgCom>(UIColorfulBgCom.URL);
        UIPackages.Bind<UIPureStyleBgCom>(UIPureStyleBgCom.URL);
        UIPackages.Bind<UIThemeSltItem>(UIThemeSltItem.URL);
        UIPackages.Bind<UIThemePickerCom>(UIThemePickerCom.URL);
    }
}
