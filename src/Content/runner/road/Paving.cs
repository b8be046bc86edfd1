namespace GlintDash.Content.Runner;

/// <summary>
/// The road's paving: big slabs in staggered rows, each a slightly different warm stone, with clear grout between
/// them and a raised lip on each, painted once into a texture that repeats down the road. Four rows of four slabs go
/// by before it repeats, a few of them laid as two narrower stones, so that the near road never shows the same slab
/// twice. It tints the deck's own colour, so the road keeps its bands, and costs no triangles.
/// </summary>
internal static class Paving
{
    /// <summary>How far the texture reaches before it repeats: four slabs by four rows.</summary>
    private const float Reach = 8;

    /// <summary>Rows of slabs before the texture repeats, and slabs in each row.</summary>
    private const int Rows = 4;

    private const int Texels = 512;
    private const float Grout = 0.024f;

    /// <summary>A point that the painter keeps pure white, for whatever is paved alongside the slabs.</summary>
    private static readonly Vector2 Plain = new(0.1875f, 0.125f);

    /// <summary>The same point as the texture is read the other way up.</summary>
    private static readonly Vector2 PlainFlipped = new(0.1875f, 0.875f);

    private static readonly Color Stone = new(1, 0.955f, 0.89f);
    private static readonly Color Joint = new(0.52f, 0.47f, 0.52f);

    /// <summary>A cooler stone for every other row of slabs, so that the rows read apart.</summary>
    private static readonly Color Cool = new(0.9f, 0.92f, 1);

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
        int row = Math.Min((int)(uv.Y * Rows), Rows - 1);
        float across = Scalar.Wrap(uv.X - (0.5f * (row % 2) / Rows), 1) * Rows;
        int column = Math.Min((int)across, Rows - 1);
        float u = across - column, v = (uv.Y * Rows) - row;

        // Some slabs are laid as two narrower stones side by side.
        bool isSplit = Hash(column + 11, row + 3) > 0.72f;
        int half = isSplit && u >= 0.5f ? 1 : 0;
        float stoneU = isSplit ? Scalar.Wrap(u * 2, 1) : u;
        float edge = MathF.Min(MathF.Min(stoneU, 1 - stoneU) * (isSplit ? 0.5f : 1), MathF.Min(v, 1 - v));

        // Each stone a little lighter or darker than the next, and warmer or cooler. The slabs that hold the plain
        // points are the palest, so that the white round those points does not show.
        bool isPlain = column == 0 && (row == 0 || row == Rows - 1);
        float tint = isPlain ? 0.99f : 0.83f + (0.14f * Hash(row + (7 * half), column));
        Color stone = isPlain ? Color.Mix(Stone, Color.White, 0.55f)
            : Color.Mix(Stone, row % 2 == 0 ? Cool : Color.White, 0.2f + (0.6f * Hash(column + 3, row + 5 + half)));
        float lip = Scalar.SmoothStep(0.08f, 0.025f, edge) * (v < 0.5f ? 0.04f : -0.06f);

        // A fine grain in the stone, and a worn patch on each slab, lighter where feet go most.
        float grain = 0.035f * (Hash((int)(uv.X * Texels), (int)(uv.Y * Texels) + 7) - 0.5f);
        var patch = new Vector2(0.3f + (0.4f * Hash(row, column + 9)), 0.3f + (0.4f * Hash(column, row + 13)));
        float worn = Vector2.Distance(new Vector2(u, v), patch);
        float wear = 0.03f * Scalar.SmoothStep(0.45f, 0.1f, worn);
        float light = tint + lip + grain + wear;
        Color slab = Color.Mix(new Color(stone.R * light, stone.G * light, stone.B * light), Joint,
            Scalar.SmoothStep(Grout, Grout * 0.45f, edge));

        // Pure white right at the plain points, blending into the slab round them too gently to be seen.
        float plain = MathF.Min(Vector2.Distance(uv, Plain), Vector2.Distance(uv, PlainFlipped));
        return Color.Mix(Color.White, slab, Scalar.SmoothStep(0.01f, 0.045f, plain));
    }

    private static float Hash(int row, int column) =>
        Scalar.Wrap(MathF.Sin(row * 12.9898f + column * 78.233f) * 43758.547f, 1);
}
