namespace GlintDash.Framework;

/// <summary>Which kind of phone the game takes itself to be on.</summary>
public static class PlatformTool
{
    public static bool isIOS => false;

    public static bool isAndroid => true;

    /// <summary>Whether the screen has a notch.</summary>
    public static bool hasBangs => false;
}
