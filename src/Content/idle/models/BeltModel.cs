/*
 * Lays a conveyor belt as two meshes, a still frame and a band whose texture scrolls. Lay takes
 * both from a cache keyed by length and builds them on a miss. Every band shares one material, so
 * all belts run at the same rate.
 */
namespace GlintDash.Content.Idle;

/// <summary>A straight conveyor belt whose chevrons run along with the goods.</summary>
internal static class BeltModel
{
    public const float Speed = 2.8f;

    private const float Pitch = 0.65f;
    private const float Width = LinePlan.BeltWidth;
    private const float Height = LinePlan.BeltHeight;

    /// <summary>Belts of one length share their meshes, and so are drawn together.</summary>
    private static readonly Dictionary<float, (Mesh Frame, Mesh Band)> ByLength = [];

    private static readonly Material Rubber = new()
    {
        Texture = new PixelTexture(32, 32, Tread) { Repeats = true },
        Scroll = new Vector2(0, -Speed / Pitch / 2),
    };

    /// <summary>Lays it on the floor between two points of the world.</summary>
    public static void Lay(SceneObject parent, Vector3 from, Vector3 to)
    {
        float length = Vector3.Distance(from, to);
        SceneObject belt = parent.At("Belt", (from + to) / 2);
        belt.Transform.Forward = to - from;
        float key = MathF.Round(length, 2);
        if (!ByLength.TryGetValue(key, out (Mesh Frame, Mesh Band) model))
        {
            // Lengths that round to the same hundredth share the meshes built for the first: 4.001
            // and 4.004 both use key 4.
            ByLength[key] = model = (Frame(length).ToMesh("BeltFrame"), Band(length).ToMesh("BeltBand"));
        }

        belt.Add(new MeshRenderer(model.Frame));
        belt.Add(new MeshRenderer(model.Band) { Material = Rubber, CastsShadow = false });
    }

    private static Shape Frame(float length) =>
        Shapes.Box(Width - 0.3f, 0.2f, length - 0.2f, 0).StandOn().Paint(Palette.Slate)
        + Shapes.Box(Width, 0.26f, length, 0.06f).StandOn(Height - 0.28f).Paint(Palette.Gold);

    /// <summary>
    /// The frame's top ends at Height - 0.02, so the band lies 0.01 above it. V counts Z in
    /// pitches, which keeps the chevrons one size on any length.
    /// </summary>
    private static Shape Band(float length) => Shapes.Floor(Width - 0.24f, length - 0.02f).Move(0, Height - 0.01f, 0)
        .MapUVs(point => new Vector2(point.X / (Width - 0.24f) + 0.5f, point.Z / Pitch));

    private static Color Tread(Vector2 uv)
    {
        // The shift is 0 at mid-width and 0.35 at the edges, so the stripe's middle lies at V 0.5
        // and 0.15: a chevron pointing along +Z.
        float along = Scalar.Wrap(uv.Y + MathF.Abs(uv.X - 0.5f) * 0.7f, 1);
        return Color.Mix(Palette.Slate.Darker(0.3f), Palette.Slate.Lighter(0.12f),
            Scalar.SmoothStep(0.17f, 0.11f, MathF.Abs(along - 0.5f)));
    }
}
