using Raylib_cs;

namespace GlintDash.Engine.Desktop;

/// <summary>
/// Raylib reports only the button's state after each poll, so a press and release within one frame, as a touchpad
/// tap makes, would be lost. This notes each press on its way in, as each system allows.
/// </summary>
internal static class BriefClicks
{
    /// <summary>Starts noting presses in the window just opened.</summary>
    public static void Listen()
    {
        if (OperatingSystem.IsWindows())
        {
            WindowsPresses.Listen();
        }
    }

    /// <summary>
    /// Polls the window's events, and answers where the left button went down meanwhile, in pixels from the top left.
    /// </summary>
    public static Vector2? Poll()
    {
        Vector2? waiting = OperatingSystem.IsLinux() ? X11Presses.Peek() : null;
        bool isWaitingOnMac = OperatingSystem.IsMacOS() && MacPresses.IsWaiting();
        Raylib.PollInputEvents();
        Vector2? noted = OperatingSystem.IsWindows() ? WindowsPresses.Take() : null;

        // A click that is over at once has not moved the pointer away from where it went down.
        return waiting ?? noted ?? (isWaitingOnMac ? Raylib.GetMousePosition() : null);
    }
}
