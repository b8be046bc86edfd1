namespace GlintDash.Content.Idle;

/// <summary>
/// A soft dark patch on the floor under someone's feet. The sun's shadow falls away behind a person, out of the
/// camera's sight; this one stays under him, so that he stands on the floor rather than on nothing.
/// </summary>
internal static class ContactShade
{
    private const float Radius = 0.55f;

    private static readonly Material Veil = new(Material.Unlit) { Name = "Contact shade", Blend = BlendMode.Alpha };

    private static readonly Color Dark = Palette.Purple.Darker(0.55f);

    /// <summary>Dark in the middle and fading to nothing at the rim, so that it has no edge on any floor.</summary>
    private static readonly Mesh Patch =
        Shapes.Lathe(Outline.Of((Radius, 0), (0.55f * Radius, 0), (0, 0)), 8)
            .Paint(point => Dark.WithAlpha(0.6f * Fade(point.Length() / Radius))).Move(0, 0.035f, 0)
            .ToMesh("ContactShade");

    /// <summary>Lays one under the object, scaled to its footprint.</summary>
    public static void Under(SceneObject standing, float size = 1)
    {
        SceneObject shade = standing.Child("Shade");
        shade.Transform.LocalScale = new Vector3(size, 1, size);
        shade.Add(new MeshRenderer(Patch) { Material = Veil, CastsShadow = false });
    }

    /// <summary>Dark most of the way out, so that it shows round the feet, and soft only at the rim.</summary>
    private static float Fade(float along) => Math.Clamp(1 - along * along, 0, 1);
}
