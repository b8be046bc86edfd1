using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Raylib_cs;

namespace GlintDash.Engine.Desktop;

/// <summary>On Windows, a window procedure of ours in front of Raylib's notes each press as it goes by.</summary>
[SupportedOSPlatform("windows")]
internal static unsafe class WindowsPresses
{
    private const int WindowProcedureSlot = -4;
    private const uint LeftButtonDown = 0x0201;
    private const uint LeftButtonDoubleClick = 0x0203;

    private static nint _raylibsProcedure;
    private static Vector2? _noted;

    public static void Listen()
    {
        if (_raylibsProcedure == 0)
        {
            delegate* unmanaged[Stdcall]<nint, uint, nuint, nint, nint> ours = &NoteMessage;
            _raylibsProcedure = SetWindowLongPtrW((nint)Raylib.GetWindowHandle(), WindowProcedureSlot, (nint)ours);
        }
    }

    /// <summary>Where the left button first went down since the last call, in pixels from the top left.</summary>
    public static Vector2? Take()
    {
        Vector2? press = _noted;
        _noted = null;
        return press;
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

    [DllImport("user32.dll")]
    private static extern nint SetWindowLongPtrW(nint window, int slot, nint value);

    [DllImport("user32.dll")]
    private static extern nint CallWindowProcW(nint procedure, nint window, uint message, nuint word, nint place);
}
