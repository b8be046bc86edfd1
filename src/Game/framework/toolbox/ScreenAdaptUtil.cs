using Maker = GlintDash.Services.ThirdScreenAdaptUtil.ManufacturerType;

namespace GlintDash.Framework;

/// <summary>Lays the UI out around a screen's cut-out, and across a very wide screen.</summary>
public static class ScreenAdaptUtil
{
    public const int StandDpi = ThirdScreenAdaptUtil.StandDpi;

    private const int WideRatio = 2;

    private static int? _cutoutSize;

    public static Maker manufacturer => ThirdScreenAdaptUtil.manufacturer;

    public static bool HasCutoutInScreen =>
        manufacturer is Maker.OPPO or Maker.VIVO || ThirdScreenAdaptUtil.HasCutoutInScreen;

    public static int CutoutSize => ThirdScreenAdaptUtil.CutoutSize;

    /// <summary>Keeps the UI this many pixels below its top from now on, however the screen is resized.</summary>
    public static void AdaptCutoutScreen(int size)
    {
        if (_cutoutSize == null)
        {
            World.Current.Each(FramePhase.Interface, LayOutRoot);
        }

        _cutoutSize = size;
        LayOutRoot();
    }

    public static void AdaptWidthAspect()
    {
        Vector2 screen = Device.Current.ScreenSize;
        UIRoot.Current.MatchesWidth |= screen.X >= screen.Y * WideRatio;
    }

    private static void LayOutRoot()
    {
        UIRoot root = UIRoot.Current;
        root.Y = _cutoutSize.GetValueOrDefault() / UIRoot.PixelScale;
        root.Height = UIRoot.DesignSize.Y - root.Y;
    }
}
