namespace GlintDash.UI;

/// <summary>Carries the slot of the bottom banner for as long as the game runs.</summary>
public sealed class FullBannerRootWindow : WindowExtend
{
    public FullBannerRootWindow()
    {
        fitType = FitScreen.FullScreen;
        useModal = false;
    }
}
