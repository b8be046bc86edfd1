namespace GlintDash.Engine.Rendering;

/// <summary>A round-ended progress bar in the world, centred on its object, that fills from the left.</summary>
public sealed class BarRenderer : CanvasRenderer
{
    private const int CapSteps = 6;
    private const int PillVertices = 3 * 2 * CapSteps;

    /// <summary>The rim's share of the bar's height.</summary>
    private const float Rim = 0.16f;

    /// <summary>In world units.</summary>
    public Vector2 Size { get; set; } = new(1.4f, 0.26f);

    /// <summary>From 0 to 1.</summary>
    public float Fraction { get; set; }

    public Color FillColor { get; set; } = Color.Hex(0x7BE04A);

    public Color TrackColor { get; set; } = Color.Hex(0x2B2550);

    public override Rect Area => new(-Size / 2, Size);

    public override void Draw(ICanvas canvas)
    {
        Span<CanvasVertex> vertices = stackalloc CanvasVertex[2 * PillVertices];
        float reach = (Size.X - Size.Y) / 2;
        WritePill(vertices, -reach, reach, Size.Y / 2, TrackColor * Tint, TrackColor * Tint);
        Color fill = FillColor * Tint;
        float fillEnd = Scalar.Mix(-reach, reach, Fraction);
        WritePill(vertices[PillVertices..], -reach, fillEnd, Size.Y * (0.5f - Rim), fill.Lighter(0.4f), fill);
        canvas.DrawTriangles(vertices[..(Fraction > 0 ? 2 * PillVertices : PillVertices)], null);
    }

    /// <summary>A fan over the outline of two half circles, whose centres lie at the left and the right.</summary>
    private static void WritePill(
        Span<CanvasVertex> into, float left, float right, float radius, Color top, Color bottom)
    {
        for (int i = 0; i < 2 * CapSteps; i++)
        {
            (into[3 * i], into[3 * i + 1], into[3 * i + 2]) = (Corner(0), Corner(i + 1), Corner(i + 2));
        }

        CanvasVertex Corner(int index)
        {
            bool isRight = index <= CapSteps;
            (float across, float up) = float.SinCosPi((isRight ? index : index - 1f) / CapSteps);
            var position = new Vector2((isRight ? right : left) + across * radius, -up * radius);
            return new CanvasVertex(position, default, Color.Mix(bottom, top, (up + 1) / 2));
        }
    }
}
