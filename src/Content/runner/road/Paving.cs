namespace GlintDash.Content.Runner;

/// <summary>
/// The road's paving: big slabs in staggered rows, with soft grout between them, a raised lip on each and the odd
/// crack, painted once into a texture that repeats down the road. It darkens the deck's own colour, so the road keeps
/// its bands, and costs no triangles.
/// </summary>
internal static class Paving
{
    /// <summary>How far the texture reaches before it repeats: two slabs by two rows.</summary>
    private const float Reach = 4;

    private const int Texels = 256;
    private const float Grout = 0.018f;

    /// <summary>A point that the painter keeps pure white, for whatever is paved alongside the slabs.</summary>
    private static readonly Vector2 Plain = new(0.375f, 0.25f);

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

        // The slabs that hold the plain point, one for each way up the texture may be read, stay clean.
        bool isPlain = column == 0;
        float tint = isPlain ? 1 : 0.955f + 0.03f * Hash(row, column);
        float lip = Scalar.SmoothStep(0.07f, 0.02f, edge) * (v < 0.5f ? 0.05f : -0.07f) * (isPlain ? 0 : 1);
        float crack = isPlain ? 0 : Crack(u, v, row);
        float grout = Scalar.SmoothStep(Grout, Grout * 0.4f, edge);
        float light = (tint + lip) * (1 - 0.16f * crack);
        return Color.Mix(new Color(light, light, light), new Color(0.74f, 0.74f, 0.84f), grout);
    }

    /// <summary>A thin zigzag from one edge of the slab, only on some.</summary>
    private static float Crack(float u, float v, int row)
    {
        if (row == 0)
        {
            return 0;
        }

        float along = MathF.Abs(v - (0.3f + 0.25f * u + 0.06f * MathF.Sin(40 * u))) * (u < 0.55f ? 1 : 9);
        float branch = MathF.Abs(u - (0.35f + 0.05f * MathF.Sin(30 * v))) + (v > 0.45f ? 9 : 0);
        return Scalar.SmoothStep(0.012f, 0.003f, MathF.Min(along, branch));
    }

    private static float Hash(int row, int column) =>
        Scalar.Wrap(MathF.Sin(row * 12.9898f + column * 78.233f) * 43758.547f, 1);
}
