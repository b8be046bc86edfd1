namespace GlintDash.Content.Runner;

/// <summary>
/// The road's paving: big slabs in staggered rows, each a slightly different warm stone, with clear grout between
/// them and a raised lip on each, painted once into a texture that repeats down the road. It tints the deck's own
/// colour, so the road keeps its bands, and costs no triangles.
/// </summary>
internal static class Paving
{
    /// <summary>How far the texture reaches before it repeats: two slabs by two rows.</summary>
    private const float Reach = 4;

    private const int Texels = 256;
    private const float Grout = 0.024f;

    /// <summary>A point that the painter keeps pure white, for whatever is paved alongside the slabs.</summary>
    private static readonly Vector2 Plain = new(0.375f, 0.25f);

    /// <summary>The same point as the texture is read the other way up.</summary>
    private static readonly Vector2 PlainFlipped = new(0.375f, 0.75f);

    private static readonly Color Stone = new(1, 0.955f, 0.89f);
    private static readonly Color Joint = new(0.6f, 0.55f, 0.56f);

    /// <summary>A cooler stone for every other row of slabs, so that the rows read apart.</summary>
    private static readonly Color Cool = new(0.9f, 0.92f, 1);

    private static readonly Vector2[] Worn = [new(0.35f, 0.6f), new(0.6f, 0.4f), new(0.55f, 0.65f), new(0.4f, 0.35f)];

    public static readonly Material Material = new()
    {
        Name = "Paving",
        Texture = new PixelTexture(Texels, Texels, SlabAt) { Repeats = true },
    };

    /// <summary>Lays the slabs on a level surface, modelled straight from Z = 0.</summary>
    public static Shape Slabs(Shape surface) => surface.MapUVs(point => new Vector2(point.X, point.Z) / Reach);

    /// <summary>Keeps a shape's own colours when it is paved together with the slabs.</summary>
    public static Shape Unpaved(Shape shape) => shape.MapUVs(_ => Plain);

    private static Color SlabAt(Vector2 uv)
    {
        int row = uv.Y < 0.5f ? 0 : 1;
        float across = Scalar.Wrap(uv.X - 0.25f * row, 1) * 2;
        int column = (int)across;
        float u = across - column, v = (uv.Y - 0.5f * row) * 2;
        float edge = MathF.Min(MathF.Min(u, 1 - u), MathF.Min(v, 1 - v));

        // Each slab a little lighter or darker than the next, and warmer or cooler. The slabs that hold the plain
        // points are the palest, so that the white round those points does not show.
        bool isPlain = column == 0;
        float tint = isPlain ? 0.99f : 0.88f + (0.07f * Hash(row, column));
        Color stone = isPlain ? Color.Mix(Stone, Color.White, 0.55f)
            : Color.Mix(Stone, row == 0 ? Cool : Color.White, 0.2f + (0.3f * Hash(column + 3, row + 5)));
        float lip = Scalar.SmoothStep(0.08f, 0.025f, edge) * (v < 0.5f ? 0.04f : -0.06f);

        // A fine grain in the stone, and a worn patch on each slab, lighter where feet go most.
        float grain = 0.035f * (Hash((int)(uv.X * Texels), (int)(uv.Y * Texels) + 7) - 0.5f);
        float worn = Vector2.Distance(new Vector2(u, v), Worn[(row * 2) + column]);
        float wear = 0.03f * Scalar.SmoothStep(0.45f, 0.1f, worn);
        float light = tint + lip + grain + wear;
        Color slab = Color.Mix(new Color(stone.R * light, stone.G * light, stone.B * light), Joint,
            Scalar.SmoothStep(Grout, Grout * 0.45f, edge));

        // Pure white right at the plain points, blending into the slab round them too gently to be seen.
        float plain = MathF.Min(Vector2.Distance(uv, Plain), Vector2.Distance(uv, PlainFlipped));
        return Color.Mix(Color.White, slab, Scalar.SmoothStep(0.02f, 0.09f, plain));
    }

    private static float Hash(int row, int column) =>
        Scalar.Wrap(MathF.Sin(row * 12.9898f + column * 78.233f) * 43758.547f, 1);
}
