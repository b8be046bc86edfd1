namespace GlintDash.Framework;

/// <summary>Values about the device and its pictures that several subsystems share.</summary>
public static class GlobalDef
{
    public static readonly Vector2 SIZE_STAND_TEX = new(2000, 2000);

    /// <summary>Whether downloads carry signed headers.</summary>
    public static bool useAliyun;

    public static float ratioScreenWH = 0.5f;

    /// <summary>The height of the screen's notch, in pixels.</summary>
    public static int ScreenCutoutSize;

    /// <summary>The picture named by the notification that opened the game; -1 for none.</summary>
    public static int Picture4NtfyClick = -1;

    public static int illuW = 2000;
    public static int illuH = 2000;

    /// <summary>What a tablet shows of a picture of the standard size.</summary>
    public static Vector2 sizePadTex = new(1647, 1440);
}
