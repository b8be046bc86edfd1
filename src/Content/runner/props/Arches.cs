namespace GlintDash.Content.Runner;

/// <summary>What stands over the start and the finish line.</summary>
internal static class Arches
{
    public static void Start(SceneObject line) => line.Show(Posts(2.5f));

    public static void Finish(SceneObject line) => line.Show(Posts(6));

    private static Shape Posts(float height) =>
        Shapes.Cylinder(0.3f, height, 0.1f).StandOn().Move(Road.HalfWidth + 0.3f, 0, 0).Mirrored().Paint(Palette.Gold);
}
