using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace GlintDash.Engine.Desktop;

/// <summary>
/// Raylib reports only the button's state after each poll, so a press and release within one frame, as a touchpad
/// tap makes, would be lost. This notes the press on the way in: under X11 by looking through the waiting events
/// first, and leaving them in the queue; on Windows by a window procedure of ours in front of Raylib's.
/// </summary>
internal static unsafe class BriefClicks
{
    private const int ButtonPress = 4;
    private const uint LeftButton = 1;

    private const int WindowProcedureSlot = -4;
    private const uint LeftButtonDown = 0x0201;
    private const uint LeftButtonDoubleClick = 0x0203;

    private static nint _raylibsProcedure;
    private static Vector2? _noted;

    /// <summary>Starts noting presses in the window just opened.</summary>
    public static void Listen()
    {
        if (OperatingSystem.IsWindows() && _raylibsProcedure == 0)
        {
            delegate* unmanaged[Stdcall]<nint, uint, nuint, nint, nint> ours = &NoteMessage;
            _raylibsProcedure = SetWindowLongPtrW((nint)Raylib.GetWindowHandle(), WindowProcedureSlot, (nint)ours);
        }
    }

    /// <summary>
    /// Polls the window's events, and answers where the left button went down meanwhile, in pixels from the top left.
    /// </summary>
    public static Vector2? Poll()
    {
        Vector2? waiting = OperatingSystem.IsLinux() ? PeekX11Press() : null;
        Raylib.PollInputEvents();
        Vector2? press = waiting ?? _noted;
        _noted = null;
        return press;
    }

    private static Vector2? PeekX11Press()
    {
        nint display = glXGetCurrentDisplay();
        if (display == 0)
        {
            return null;
        }

        var press = default(ButtonEvent);
        var neverFilled = default(ButtonEvent);
        _ = XCheckIfEvent(display, &neverFilled, &NoteX11Press, &press);
        return press.Type == ButtonPress ? new Vector2(press.X, press.Y) : null;
    }

    [UnmanagedCallersOnly]
    private static int NoteX11Press(nint display, ButtonEvent* waiting, ButtonEvent* press)
    {
        if (waiting->Type == ButtonPress && waiting->Button == LeftButton)
        {
            *press = *waiting;
        }

        return 0;
    }

    /// <summary>Runs inside the poll, for each message to the window, before Raylib hears of it.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint NoteMessage(nint window, uint message, nuint word, nint place)
    {
        if (message is LeftButtonDown or LeftButtonDoubleClick)
        {
            // The low and high halves hold the point in the window, each signed.
            _noted ??= new Vector2((short)(place & 0xFFFF), (short)((place >> 16) & 0xFFFF));
        }

        return CallWindowProcW(_raylibsProcedure, window, message, word, place);
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern int XCheckIfEvent(
        nint display,
        ButtonEvent* taken,
        delegate* unmanaged<nint, ButtonEvent*, ButtonEvent*, int> shouldTake,
        ButtonEvent* argument);

    [DllImport("user32.dll")]
    private static extern nint SetWindowLongPtrW(nint window, int slot, nint value);

    [DllImport("user32.dll")]
    private static extern nint CallWindowProcW(nint procedure, nint window, uint message, nuint word, nint place);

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
