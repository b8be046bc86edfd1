/*
 * Builds a stretch of road that swings out into two mirrored branches and closes up again. SideAt
 * sets how far out a branch lies at each distance, and the deck, piers, routes and coins all take
 * it from there, so they move together. The left branch is the stretch's own route; the right is a
 * separate PathRoute handed to the fork triggers.
 */
namespace GlintDash.Content.Runner;

/// <summary>
/// The road parts and joins again. Runners take the branch on their side: coins left, a speed item right.
/// </summary>
internal static class ForkedRoad
{
    private const float Length = 48;
    private const float Ramp = 20;
    private const float Spread = 6.2f;
    private const float PierSpacing = 12;

    /// <summary>Where the two branches have come apart, and need their inner kerbs.</summary>
    private const float Parting = 13;

    public static void Lay(Site site)
    {
        Stretch stretch = site.Lay("Fork", Length, route: fork => Branch(fork, -1));
        stretch.Pave(
            Carriageway(site.Sky.Kerb).Warp(point => point + Vector3.Right * SideAt(point.Z)).Mirrored(), Paving.Material);
        stretch.Pave(Shapes.Group(stretch.Samples().Where(along => along % PierSpacing == 0)
            .Select(along => Road.Pier(stretch, along, SideAt(along) + 2.5f, -1))).Mirrored());

        PathRoute right = stretch.Root.Child("RightBranch").Add<PathRoute>();
        right.AppendPos([stretch.InWorld(-4), .. Branch(stretch, 1), stretch.InWorld(Length + 4)]);
        ZoomBuff running = Gait.Running.Buff();
        // Centred 3 to the right and 6 wide, so it covers the right half of the road alone.
        stretch.Volume(
            1, Vector3.Right * 3, new Vector3(6, 8, 0.5f), new ForkTrigger { buffZoom = running, _fork = right });
        stretch.Gate(Length - 1, new ForkTrigger { buffZoom = running, _fork = right, _isForkEnd = true });

        CoinLines.Line(stretch, 12, Length - 12, share => -SideAt(float.Lerp(12, Length - 12, share)));
        SpeedItem.Furnish(stretch.Spot("SpeedItem", Ramp, Spread));
    }

    /// <summary>
    /// The nearer end decides: 0 at both ends, 3.1 at 10, and the full 6.2 from 20 to 28.
    /// </summary>
    private static float SideAt(float along) => Spread * Scalar.SmoothStep(0, Ramp, Math.Min(along, Length - along));

    private static IEnumerable<Vector3> Branch(Stretch stretch, int side) =>
        stretch.Samples().Select(along => stretch.InWorld(along, side * SideAt(along)));

    /// <summary>
    /// One branch, modelled straight for Lay to bend and mirror. The inner kerb runs from 13 to 35,
    /// because at 13 the offset is about 4.45, just past the road's half width of 4.
    /// </summary>
    private static Shape Carriageway(Color kerb) =>
        Paving.Slabs(Road.Surface(Length)) + Paving.Unpaved(Road.Dashes(Length) + Road.Edge(Length, kerb)
            + Road.Edge(Length - 2 * Parting, kerb).Scale(-1, 1, 1).Move(0, 0, Parting));
}
