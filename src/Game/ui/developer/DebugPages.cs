/*
 * Supplies the texts and buttons for the console's tabs, chosen by page in two switches. Facts
 * reads the runtime, device and platform afresh on a call, so the caller must ask again to see
 * newer figures. Actions returns titles paired with delegates that run at the click, not when the
 * array is built. A page that a switch doesn't name gets an empty array; Console falls there in
 * both.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace GlintDash.UI;

public enum DebugType
{
    Console,
    Memory,
    System,
    Screen,
    Quality,
    Environment,
}

/// <summary>What the console's other tabs tell, and the buttons they offer.</summary>
internal static class DebugPages
{
    /// <summary>
    /// 1 &lt;&lt; 20 is 1,048,576 bytes. The divisions by it are whole-number ones, so 1.9 MB is
    /// told as 1.
    /// </summary>
    private const long Megabyte = 1 << 20;

    private static Device Device => Device.Current;

    public static string[] Facts(DebugType page) => page switch
    {
        DebugType.Memory =>
        [
            $"Process: {Environment.WorkingSet / Megabyte} MB",
            $"Managed heap: {GC.GetTotalMemory(forceFullCollection: false) / Megabyte} MB",
            $"Collections: {GC.CollectionCount(0)}",
        ],
        DebugType.System =>
        [
            RuntimeInformation.OSDescription,
            $"{Environment.ProcessorCount} cores, {RuntimeInformation.ProcessArchitecture}",
            $"Memory: {GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte} MB",
            $"Graphics: {World.Current.Platform.Graphics}",
        ],
        DebugType.Screen =>
        [
            $"Size: {Device.ScreenSize.X} x {Device.ScreenSize.Y}",
            $"DPI: {Device.DotsPerInch}",
            $"Full screen: {Device.IsFullScreen}",
        ],
        DebugType.Quality => [$"Graphics quality: {Device.Quality}"],
        DebugType.Environment =>
        [
            $"{Assembly.GetEntryAssembly()?.GetName().Name} {Assembly.GetEntryAssembly()?.GetName().Version}",
            RuntimeInformation.FrameworkDescription,
            $"Locale: {World.Current.Platform.Locale}",
            $"Data folder: {World.Current.Platform.DataFolder}",
        ],
        _ => [],
    };

    /// <summary>
    /// System has facts but no case here, so its row of buttons is empty.
    /// </summary>
    public static (string Title, Action Act)[] Actions(DebugType page) => page switch
    {
        DebugType.Memory => [("Free unused", FreeUnused), ("Collect", GC.Collect)],
        DebugType.Screen => [("Full screen", () => Device.IsFullScreen = !Device.IsFullScreen)],
        DebugType.Quality =>
        [
            ("Lower", () => Device.Quality = GraphicsQuality.Low),
            ("Raise", () => Device.Quality = GraphicsQuality.High),
        ],
        DebugType.Environment => [("Quit", () => Device.WantsToQuit = true)],
        _ => [],
    };

    /// <summary>The renderer lets go of a mesh or a texture once its owner has been collected.</summary>
    private static void FreeUnused()
    {
        // The first pass finds unreachable owners and queues their finalizers, the wait lets those
        // finish, and the second pass takes the objects that were kept alive for them.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
