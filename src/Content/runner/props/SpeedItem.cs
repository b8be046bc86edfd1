namespace GlintDash.Content.Runner;

/// <summary>A bolt that makes the first runner to touch it faster for a moment.</summary>
internal static class SpeedItem
{
    private static readonly TimeLimitBuff Boost = new() { multi = 4.5f, delta = 0.5f, duration = 1.4f };

    private static readonly Mesh Model = Shapes.Extrude(
        Outline.Of((0.3f, 0.9f), (-0.55f, -0.1f), (-0.05f, -0.1f), (-0.3f, -0.9f), (0.55f, 0.2f), (0.05f, 0.2f)), 0.3f)
        .Move(0, 1.3f, 0).Paint(Palette.Cyan).ToMesh("Bolt");

    public static void Furnish(SceneObject item)
    {
        item.Add(new MeshRenderer(Model));
        item.Add(new SphereCollider { Center = Vector3.Up, Radius = 1.1f, Layers = RaceLayers.Only(RaceLayers.Runners) });
        item.Add(new AccItemTrigger { buffAcc = Boost });
    }
}
