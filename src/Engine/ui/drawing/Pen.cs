using GlintDash.Engine.Rendering;

namespace GlintDash.Engine.UI;

/// <summary>Draws on a canvas in one widget's space, with the tint and the fading that the widget inherits.</summary>
/// <param name="Canvas">What is drawn on.</param>
/// <param name="Placement">From the widget's space to the canvas.</param>
/// <param name="PixelScale">The pixels that text and art are painted with for one unit.</param>
internal readonly record struct Pen(ICanvas Canvas, Matrix3x2 Placement, float PixelScale)
{
    private const int SectorSteps = 8;
    private static readonly Color GrayTint = new(0.62f, 0.62f, 0.68f);

    /// <summary>
    /// Whether the canvas counts in screen pixels, on which pictures are sharpest when they lie exactly.
    /// </summary>
    public bool SnapsToPixels { get; init; }

    public bool IsGray { get; private init; }

    /// <summary>For pictures that cannot be painted again in grey.</summary>
    public Pen DimmedIfGray => IsGray ? Shaded(GrayTint, GrayTint, 1) : this;

    private Color Top { get; init; } = Color.White;

    private Color Bottom { get; init; } = Color.White;

    private float ShadeHeight { get; init; } = 1;

    public Pen Within(in Matrix3x2 placement, Color tint, bool isGray) => this with
    {
        Placement = placement * Placement,
        Top = Top * tint,
        Bottom = Top * tint,
        IsGray = IsGray || isGray,
    };

    /// <summary>A pen whose colour runs from one at y = 0 to another at a height.</summary>
    public Pen Shaded(Color top, Color bottom, float height) =>
        this with { Top = Top * top, Bottom = Top * bottom, ShadeHeight = height };

    /// <summary>The upright rectangle of the canvas that an area covers, if it is not turned.</summary>
    public Rect OnCanvas(Rect area) =>
        Rect.Between(Vector2.Transform(area.Min, Placement), Vector2.Transform(area.Max, Placement));

    public void Object(SceneObject root, Vector2 origin)
    {
        var scale = new Vector2(float.Hypot(Placement.M11, Placement.M12), float.Hypot(Placement.M21, Placement.M22));
        Canvas.DrawObject(root, Vector2.Transform(origin, Placement), scale, Top.A);
    }

    /// <summary>
    /// Stretches a texture over an area but for its sliced edges, and shows only what lies in a crop.
    /// </summary>
    public void Slices(Texture? texture, Rect area, in Slicing slicing = default, Rect? crop = null)
    {
        ReadOnlySpan<float> xs = [area.X, area.X + slicing.Near.X, area.Max.X - slicing.Far.X, area.Max.X];
        ReadOnlySpan<float> ys = [area.Y, area.Y + slicing.Near.Y, area.Max.Y - slicing.Far.Y, area.Max.Y];
        ReadOnlySpan<float> us = [0, slicing.NearShare.X, 1 - slicing.FarShare.X, 1];
        ReadOnlySpan<float> vs = [0, slicing.NearShare.Y, 1 - slicing.FarShare.Y, 1];
        Pen pen = SnappedAt(area.Min);
        Span<CanvasVertex> vertices = stackalloc CanvasVertex[9 * 6];
        int count = 0;
        for (int cell = 0; cell < 9; cell++)
        {
            (int row, int column) = Math.DivRem(cell, 3);
            var whole = new Rect(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
            Rect shown = whole.Intersect(crop ?? area);
            if (!shown.IsEmpty)
            {
                var uv = Rect.Between(new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1]));
                Vector2 uvPerUnit = uv.Size / whole.Size;
                pen.Quad(vertices[count..], shown,
                    new Rect(uv.Min + (shown.Min - whole.Min) * uvPerUnit, shown.Size * uvPerUnit));
                count += 6;
            }
        }

        Canvas.DrawTriangles(vertices[..count], texture);
    }

    /// <summary>Shows a share of a texture, swept clockwise from the top.</summary>
    public void Sector(Texture texture, Rect area, float share)
    {
        Span<CanvasVertex> vertices = stackalloc CanvasVertex[SectorSteps * 3];
        int count = 0;
        for (int step = 0; step < share * SectorSteps; step++)
        {
            vertices[count++] = Vertex(area.Center, new Vector2(0.5f));
            vertices[count++] = RimVertex(area, (float)step / SectorSteps);
            vertices[count++] = RimVertex(area, Math.Min((step + 1f) / SectorSteps, share));
        }

        Canvas.DrawTriangles(vertices[..count], texture);
    }

    private Pen SnappedAt(Vector2 point)
    {
        if (!SnapsToPixels || Placement.M12 != 0 || Placement.M11 != PixelScale)
        {
            return this;
        }

        var onCanvas = Vector2.Transform(point, Placement);
        return this with { Placement = Placement * Matrix3x2.CreateTranslation(Vector2.Round(onCanvas) - onCanvas) };
    }

    private void Quad(Span<CanvasVertex> vertices, Rect area, Rect uv)
    {
        vertices[0] = vertices[3] = Vertex(area.Min, uv.Min);
        vertices[1] = Vertex(new Vector2(area.Max.X, area.Y), new Vector2(uv.Max.X, uv.Y));
        vertices[2] = vertices[4] = Vertex(area.Max, uv.Max);
        vertices[5] = Vertex(new Vector2(area.X, area.Max.Y), new Vector2(uv.X, uv.Max.Y));
    }

    private CanvasVertex RimVertex(Rect area, float turn)
    {
        (float sin, float cos) = MathF.SinCos(turn * MathF.Tau);
        Vector2 uv = new Vector2(0.5f) + new Vector2(sin, -cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
        return Vertex(area.Min + uv * area.Size, uv);
    }

    private CanvasVertex Vertex(Vector2 point, Vector2 uv) =>
        new(Vector2.Transform(point, Placement), uv, Color.Mix(Top, Bottom, point.Y / ShadeHeight));
}
