namespace GlintDash.Framework;

/// <summary>
/// Gathers a frame's requests for a haptic tap into one pulse: light for one request, medium for several.
/// </summary>
public static class VibrateUtil
{
    public static bool mute;

    private static int _cntCallCurrentFrame;

    public static void Play()
    {
        if (!mute)
        {
            _cntCallCurrentFrame++;
        }
    }

    public static void SmoothingPlay()
    {
        if (mute || _cntCallCurrentFrame == 0)
        {
            return;
        }

        World.Current.Platform.Haptics.Pulse(_cntCallCurrentFrame > 1 ? HapticStrength.Medium : HapticStrength.Light);
        _cntCallCurrentFrame = 0;
    }
}
