using System.Runtime.InteropServices;

namespace GlintDash.Engine.Desktop;

/// <summary>What is known of the graphics driver, and what is done to humour it.</summary>
internal static unsafe class Driver
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>What the renderer calls itself. Needs an open window.</summary>
    public static string Name => new((sbyte*)Gl.GetString(Gl.RendererName));

    /// <summary>Whether the processor does the drawing. Needs an open window.</summary>
    public static bool IsSoftware()
    {
        string name = Name;
        string[] signs = ["llvmpipe", "softpipe", "software", "basic render"];
        return signs.Any(sign => name.Contains(sign, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// Mesa's software renderer frees and takes back megabytes every frame. Left alone, glibc returns them to the
    /// kernel each time, and faulting them in again takes longer than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out nint library) &&
            NativeLibrary.TryGetExport(library, "mallopt", out nint export))
        {
            var setOption = (delegate* unmanaged<int, int, int>)export;
            setOption(TrimThreshold, 128 * Megabyte);
            setOption(MapThreshold, 16 * Megabyte);
        }
    }
}
