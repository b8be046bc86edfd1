namespace GlintDash.UI.Utils;

/// <summary>Ties the items of the package "Utils" to their classes.</summary>
public static class UtilsBinder
{
    public static void BindAll()
    {
        UIPackages.Bind<UICamFlowCtrlCom>(UICamFlowCtrlCom.URL);
        UIPackages.Bind<UISoloActLabel>(UISoloActLabel.URL);
        UIPackages.Bind<UIVideoPlayer>(UIVideoPlayer.URL);
    }
}
