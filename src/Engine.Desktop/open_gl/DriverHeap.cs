using System.Runtime.InteropServices;

namespace GlintDash.Engine.Desktop;

/// <summary>
/// Mesa's software renderer frees and takes back megabytes every frame. Left alone, glibc returns them to the
/// kernel each time, and faulting them in again takes longer than the drawing.
/// </summary>
internal static unsafe class DriverHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    public static void KeepFreedMemory()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library) &&
            NativeLibrary.TryGetExport(library, "mallopt", out var export))
        {
            var setOption = (delegate* unmanaged<int, int, int>)export;
            setOption(TrimThreshold, 128 * Megabyte);
            setOption(MapThreshold, 16 * Megabyte);
        }
    }
}
