using GlintDash.Engine.Network;
using GlintDash.Engine.Rendering;

namespace GlintDash.Engine;

/// <summary>Everything a world takes from outside. The defaults make a headless world that touches nothing.</summary>
public sealed record Platform
{
    public ITimeSource Time { get; init; } = new ManualTime();

    public int Seed { get; init; } = 1;

    public IGraphics Graphics { get; init; } = new HeadlessGraphics();

    public IPainter Painter { get; init; } = new EstimatingPainter();

    public IHaptics Haptics { get; init; } = new NoHaptics();

    public ILinkOpener Links { get; init; } = new NoLinkOpener();

    public Func<Reachability> Reachability { get; init; } = () => Network.Reachability.None;

    /// <summary>Where progress is kept; with none it is kept in memory.</summary>
    public string? DataFolder { get; init; }

    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The user's language and region, as in "en-US".</summary>
    public string Locale { get; init; } = "en-US";

    /// <summary>Whether the developer tools can be reached.</summary>
    public bool IsDevelopment { get; init; }
}
