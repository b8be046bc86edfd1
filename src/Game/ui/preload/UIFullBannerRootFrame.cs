namespace GlintDash.UI.Preload;

/// <summary>An empty screen with the banner's slot at its foot.</summary>
public sealed class UIFullBannerRootFrame : Panel
{
    public const string URL = "ui://Preload/FullBannerRootFrame";

    public UIBannerPlaceHolder comBannerHolder = null!;

    public static UIFullBannerRootFrame CreateInstance() => UIPackages.Create<UIFullBannerRootFrame>(URL);
}
