/*
 * Searches Xlib's event queue with a test that refuses each event, so the search runs through the
 * whole queue and removes nothing. The test copies a matching press into a local of Peek as it
 * goes.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace GlintDash.Engine.Desktop;

/// <summary>Under X11, looks through the events waiting for the window, and leaves them in the queue.</summary>
[SupportedOSPlatform("linux")]
internal static unsafe class X11Presses
{
    private const int ButtonPress = 4;
    private const uint LeftButton = 1;

    /// <summary>Where the left button went down since the last poll, in pixels from the top left.</summary>
    public static Vector2? Peek()
    {
        nint display = glXGetCurrentDisplay();
        if (display == 0)
        {
            return null;
        }

        var press = default(ButtonEvent);
        // Xlib writes here only when the test accepts an event, which it never does.
        var neverFilled = default(ButtonEvent);
        _ = XCheckIfEvent(display, &neverFilled, &NotePress, &press);
        return press.Type == ButtonPress ? new Vector2(press.X, press.Y) : null;
    }

    /// <summary>
    /// Later matches overwrite earlier ones: presses at (10, 10) and (50, 20) give (50, 20). Xlib
    /// forbids calling its functions from in here.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int NotePress(nint display, ButtonEvent* waiting, ButtonEvent* press)
    {
        if (waiting->Type == ButtonPress && waiting->Button == LeftButton)
        {
            *press = *waiting;
        }

        return 0;
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern int XCheckIfEvent(
        nint display,
        ButtonEvent* taken,
        delegate* unmanaged<nint, ButtonEvent*, ButtonEvent*, int> shouldTake,
        ButtonEvent* argument);

    /// <summary>
    /// Xlib's button event with 8-byte longs, padded to the full event union: 24 * 8 = 192 bytes.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public uint Button;
    }
}
