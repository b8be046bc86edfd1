using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace GlintDash.Engine;

public enum ScreenOrientation
{
    Portrait,
    Landscape,
}

public enum GraphicsQuality
{
    /// <summary>Nothing casts a shadow.</summary>
    Low,
    High,
}

/// <summary>
/// The screen the game is shown on, and what the game asks of the device. The host honours what it can.
/// </summary>
public sealed class Device
{
    public static Device Current => World.Current.Get<Device>();

    /// <summary>The game's picture in pixels. The host sets it when the window changes.</summary>
    public Vector2 ScreenSize { get; set; } = new(540, 960);

    public float DotsPerInch { get; set; } = 160;

    public string Kind { get; set; } = "Desktop";

    public string Model { get; set; } = $"{RuntimeInformation.OSArchitecture} computer";

    public string OperatingSystem { get; set; } = RuntimeInformation.OSDescription;

    /// <summary>Tells this device from others without giving away its name.</summary>
    public string Id => field ??= Convert.ToHexStringLower(
        SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName + Model)).AsSpan(0, 16));

    public int TargetFrameRate { get; set; } = 60;

    public GraphicsQuality Quality { get; set; } = GraphicsQuality.High;

    public bool IsFullScreen { get; set; }

    public ScreenOrientation Orientation { get; set; }

    /// <summary>Whether a landscape screen may also be turned the other way up, with its top to the right.</summary>
    public bool AllowsLandscapeRight { get; set; } = true;

    public bool KeepsScreenAwake { get; set; }

    public bool AllowsMultiTouch { get; set; } = true;

    /// <summary>Set by the game to have the host close it after this frame.</summary>
    public bool WantsToQuit { get; set; }
}
