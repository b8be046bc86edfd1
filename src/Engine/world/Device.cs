namespace GlintDash.Engine;

public enum ScreenOrientation
{
    Portrait,
    Landscape,
}

/// <summary>The screen the game is shown on, and what the game asks of the device. The host honours what it can.</summary>
public sealed class Device
{
    public static Device Current => World.Current.Get<Device>();

    /// <summary>The game's picture in pixels. The host sets it when the window changes.</summary>
    public Vector2 ScreenSize { get; set; } = new(540, 960);

    public float DotsPerInch { get; set; } = 160;

    public int TargetFrameRate { get; set; } = 60;

    public ScreenOrientation Orientation { get; set; }

    public bool KeepsScreenAwake { get; set; }

    public bool AllowsMultiTouch { get; set; } = true;

    /// <summary>Whether a network can be reached.</summary>
    public bool IsOnline { get; set; } = true;

    /// <summary>Set by the game to have the host close it after this frame.</summary>
    public bool WantsToQuit { get; set; }
}
