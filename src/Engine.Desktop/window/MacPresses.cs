/*
 * Asks the macOS application, by Objective-C messages, whether a left mouse-down is queued, and
 * answers only yes or no. The first call looks up the objects and selectors and keeps them in
 * static fields for later calls. Each call works inside its own autorelease pool.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace GlintDash.Engine.Desktop;

/// <summary>On macOS, looks for a press among the events waiting for the application, and leaves them queued.</summary>
[SupportedOSPlatform("macos")]
internal static unsafe class MacPresses
{
    private const string ObjectiveC = "/usr/lib/libobjc.A.dylib";
    private const string Foundation = "/System/Library/Frameworks/Foundation.framework/Foundation";
    /// <summary>
    /// An event mask has one bit for each event type; left mouse-down is type 1, so its bit is 1
    /// &lt;&lt; 1 = 2.
    /// </summary>
    private const ulong LeftMouseDownMask = 1 << 1;

    // Found at the first call, so that no other system ever touches these libraries.
    private static nint _application;
    private static nint _nextEvent;
    private static nint _distantPast;
    private static nint _defaultMode;

    /// <summary>Whether the left button went down since the last poll.</summary>
    public static bool IsWaiting()
    {
        nint pool = objc_autoreleasePoolPush();
        // The field is set last in this block, so a nonzero value means the other three are ready
        // too.
        if (_application == 0)
        {
            _nextEvent = Selector("nextEventMatchingMask:untilDate:inMode:dequeue:\0"u8);
            nint distantPast = objc_msgSend(Class("NSDate\0"u8), Selector("distantPast\0"u8));
            // Retained because it is kept in a static field and must outlive this call's pool.
            _distantPast = objc_msgSend(distantPast, Selector("retain\0"u8));
            nint modeName = NativeLibrary.GetExport(NativeLibrary.Load(Foundation), "NSDefaultRunLoopMode");
            // The export is the address of a variable that holds the string object, so it is read
            // through once.
            _defaultMode = Marshal.ReadIntPtr(modeName);
            _application = objc_msgSend(Class("NSApplication\0"u8), Selector("sharedApplication\0"u8));
        }

        // A date in the past makes the call return at once instead of waiting, and the final 0
        // leaves the event queued.
        nint press = objc_msgSend(_application, _nextEvent, LeftMouseDownMask, _distantPast, _defaultMode, 0);
        objc_autoreleasePoolPop(pool);
        return press != 0;
    }

    private static nint Class(ReadOnlySpan<byte> name)
    {
        fixed (byte* text = name)
        {
            return objc_getClass(text);
        }
    }

    /// <summary>
    /// The name must end in \0, since the runtime reads it as a C string.
    /// </summary>
    private static nint Selector(ReadOnlySpan<byte> name)
    {
        fixed (byte* text = name)
        {
            return sel_registerName(text);
        }
    }

    [DllImport(ObjectiveC)]
    private static extern nint objc_getClass(byte* name);

    [DllImport(ObjectiveC)]
    private static extern nint sel_registerName(byte* name);

    [DllImport(ObjectiveC)]
    private static extern nint objc_msgSend(nint receiver, nint selector);

    [DllImport(ObjectiveC)]
    private static extern nint objc_msgSend(
        nint receiver, nint selector, ulong mask, nint untilDate, nint inMode, byte dequeue);

    [DllImport(ObjectiveC)]
    private static extern nint objc_autoreleasePoolPush();

    [DllImport(ObjectiveC)]
    private static extern void objc_autoreleasePoolPop(nint pool);
}
