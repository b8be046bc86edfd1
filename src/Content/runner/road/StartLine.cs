namespace GlintDash.Content.Runner;

/// <summary>
/// Where the runners wait. They stand in a trigger that sets them going once their colliders come on.
/// </summary>
internal static class StartLine
{
    /// <summary>How much road lies behind the player, who starts at the origin.</summary>
    public const float RunUp = 12;

    private const float Line = RunUp + 12;

    public static void Lay(Site site)
    {
        Stretch stretch = site.LayRoad("Start", Line + 1);
        stretch.Pave(Road.Tiles(1, 16, Palette.White, site.Sky.Kerb).Move(0, 0.03f, Line - 0.5f));
        stretch.Volume(Line / 2, Vector3.Zero, new Vector3(Road.Width, 4, Line), Footing.At(Gait.Running.Buff()));
        Arches.Start(stretch.Spot("Arch", Line));
    }
}
