namespace GlintDash.UI.NewSettle;

/// <summary>Ties the items of the package "NewSettle" to their classes.</summary>
public static class NewSettleBinder
{
    public static void BindAll()
    {
        UIPackages.Bind<UISettleFrame>(UISettleFrame.URL);
        UIPackages.Bind<UIMaskComponent>(UIMaskComponent.URL);
    }
}
