using System.Runtime.InteropServices;

namespace GlintDash.Engine.Desktop;

/// <summary>
/// Finds OpenGL's entry points in the system's driver. Raylib's own wrappers lack multisampled targets, shadow
/// samplers and uniform buffers, so the renderer talks to the driver itself.
/// </summary>
internal static unsafe class GlLoader
{
    private static readonly nint Driver = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static void* Find(string name)
    {
        if (NativeLibrary.TryGetExport(Driver, name, out nint exported))
        {
            return (void*)exported;
        }

        var lookUp = (delegate* unmanaged<byte*, void*>)NativeLibrary.GetExport(
            Driver, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        fixed (byte* text = Terminated(name))
        {
            return lookUp(text);
        }
    }

    /// <summary>The text as the driver takes it: UTF-8, ending in a zero.</summary>
    public static byte[] Terminated(string text) => System.Text.Encoding.UTF8.GetBytes(text + '\0');
}
