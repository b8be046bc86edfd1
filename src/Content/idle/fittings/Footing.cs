namespace GlintDash.Content.Idle;

/// <summary>
/// A soft contact shadow under a fitting that stands on the floor. The sun's shadow falls off to one side; this
/// darkens the tiles right at the foot, so that nothing seems to hover. Every footing shares one mesh and material,
/// so the renderer draws them all together.
/// </summary>
internal static class Footing
{
    /// <summary>How far the shadow reaches beyond the footprint, as a share of it.</summary>
    private const float Spread = 1.4f;

    private static readonly Material Veil = new(Material.Unlit) { Blend = BlendMode.Alpha };

    // One low-sided disc: it lies mostly under what it belongs to, and its few triangles are paid for by the scene.
    private static readonly Mesh Blot =
        Shapes.Disc(0.5f, 10).Move(0, 0.014f, 0).Paint(Palette.Ink.WithAlpha(0.24f)).ToMesh();

    /// <summary>A shadow centred under the object, over a footprint of this size.</summary>
    public static void Shadow(this SceneObject thing, float width, float depth)
    {
        SceneObject shadow = thing.Child("Footing");
        shadow.Transform.LocalScale = new Vector3(width * Spread, 1, depth * Spread);
        shadow.Add(new MeshRenderer(Blot) { Material = Veil, CastsShadow = false });
    }

    public static void Shadow(this SceneObject thing, Plot plot) => thing.Shadow(plot.Width, plot.Depth);
}
