namespace GlintDash.UI.RateUs;

/// <summary>Binds the items of the "RateUs" package to their classes.</summary>
public static class RateUsBinder
{
    public static void BindAll()
    {
        UIPackages.Bind<UIRateUsFrame>(UIRateUsFrame.URL);
        UIPackages.Bind<UIStarIconBtn>(UIStarIconBtn.URL);
        UIPackages.Bind<UIBtnFlatNormal>(UIBtnFlatNormal.URL);
        UIPackages.Bind<UIMovingFingerCom>(UIMovingFingerCom.URL);
        UIPackages.Bind<UIStarAnm>(UIStarAnm.URL);
    }
}
