/*
 * Furnish turns a spot on the road into a pickup: a still pad, a bolt bobbing over it, and a
 * sphere for runners only, whose trigger carries the boost.
 */
namespace GlintDash.Content.Runner;

/// <summary>A bolt that makes the first runner to touch it faster for a moment.</summary>
internal static class SpeedItem
{
    /// <summary>
    /// Every item's trigger is handed this same object, so changing it during a run would change
    /// them all.
    /// </summary>
    private static readonly TimeLimitBuff Boost = new() { multi = 4.5f, delta = 0.5f, duration = 1.4f };

    private static readonly Mesh Model = Shapes.Extrude(
        Outline.Of((0.3f, 0.9f), (-0.55f, -0.1f), (-0.05f, -0.1f), (-0.3f, -0.9f), (0.55f, 0.2f), (0.05f, 0.2f)), 0.34f,
        0.06f)
        .Scale(1.2f).Paint(Palette.Blue, Palette.Cyan).ToMesh("Bolt");

    private static readonly Mesh Pad =
        (Shapes.Cylinder(1.15f, 0.1f, 0, 16).StandOn().Paint(Palette.Blue)
            + Road.Chevron(1.2f).Move(0, 0.08f, -0.35f).Repeat(2, 0, 0, 0.6f).Paint(Palette.White)).ToMesh("BoltPad");

    public static void Furnish(SceneObject item)
    {
        item.Add(new MeshRenderer(Pad) { CastsShadow = false });
        SceneObject bolt = item.Child("Bolt", Vector3.Up * 1.5f);
        bolt.Add(new MeshRenderer(Model));
        // On the child, so that the pad and the collider stay put.
        bolt.Add(new PRSAutoTweener
        {
            _to = Vector3.Up * 0.4f,
            _durMove = 0.5f,
            _ease = Ease.SineInOut,
            _loopType = LoopKind.BackAndForth,
        });
        // Spans 0.1 below the item's origin to 2.1 above it.
        item.Add(
            new SphereCollider { Center = Vector3.Up, Radius = 1.1f, Layers = RaceLayers.Only(RaceLayers.Runners) });
        item.Add(new AccItemTrigger { buffAcc = Boost });
    }
}
