namespace GlintDash.Content.Runner;

/// <summary>
/// The player's arrow as a flat drawing that turns to the camera and shows through whatever stands in front, so
/// that no head, arm or bar ever hides it. Its point is at the object's origin.
/// </summary>
internal sealed class MarkerArrow : CanvasRenderer
{
    private const float HalfWidth = 0.3f;
    private const float Height = 0.42f;
    private const float Corner = 0.07f;
    private const float Rim = 0.065f;
    private const int ArcSteps = 4;
    private const int Points = 3 * (ArcSteps + 1);

    private static readonly CanvasVertex[] Drawing = Draw();

    public MarkerArrow()
    {
        IsAlwaysOnTop = true;
        FacesCamera = true;
        CastsShadow = false;
    }

    public override Rect Area => new(-HalfWidth - Rim, -Height - Rim, 2 * (HalfWidth + Rim), Height + 2 * Rim);

    public override void Draw(ICanvas canvas)
    {
        Span<CanvasVertex> tinted = stackalloc CanvasVertex[Drawing.Length];
        for (int i = 0; i < Drawing.Length; i++)
        {
            tinted[i] = Drawing[i] with { Color = Drawing[i].Color * Tint };
        }

        canvas.DrawTriangles(tinted, null);
    }

    /// <summary>An ink rim, a gold body that darkens toward the point, and a cream gleam along the top.</summary>
    private static CanvasVertex[] Draw()
    {
        var drawing = new List<CanvasVertex>();
        Fan(drawing, Rounded(Rim), _ => Palette.Ink);
        Fan(drawing, Rounded(0), point => Color.Mix(Palette.Gold.Darker(0.2f), Palette.Gold, -point.Y / Height));
        Vector2[] gleam = Rounded(0);
        for (int i = 0; i < gleam.Length; i++)
        {
            gleam[i] = new Vector2(gleam[i].X * 0.62f, -Height + (gleam[i].Y + Height) * 0.3f + 0.05f);
        }

        Fan(drawing, gleam, _ => Palette.Cream.WithAlpha(0.9f));
        return [.. drawing];
    }

    /// <summary>
    /// The triangle with its point at the origin and its top edge above, in canvas units (Y down), its corners
    /// rounded, grown by <paramref name="grow"/> all round.
    /// </summary>
    private static Vector2[] Rounded(float grow)
    {
        Vector2[] corners = [new(0, 0), new(HalfWidth, -Height), new(-HalfWidth, -Height)];
        Vector2 middle = (corners[0] + corners[1] + corners[2]) / 3;
        var outline = new Vector2[Points];
        for (int k = 0; k < 3; k++)
        {
            Vector2 before = corners[(k + 2) % 3], at = corners[k], after = corners[(k + 1) % 3];
            Vector2 towardBefore = Vector2.Normalize(before - at), towardAfter = Vector2.Normalize(after - at);
            float halfAngle = MathF.Acos(Vector2.Dot(towardBefore, towardAfter)) / 2;

            // The arc touches both edges: its centre lies on the bisector, one radius from each.
            Vector2 centre = at + Vector2.Normalize(towardBefore + towardAfter) * Corner / MathF.Sin(halfAngle);
            float from = Angle(Outward(before, at, middle));
            float turn = Angle(Outward(at, after, middle)) - from;
            turn -= 2 * MathF.PI * MathF.Round(turn / (2 * MathF.PI));
            for (int step = 0; step <= ArcSteps; step++)
            {
                (float sin, float cos) = MathF.SinCos(from + turn * step / ArcSteps);
                outline[k * (ArcSteps + 1) + step] = centre + (Corner + grow) * new Vector2(cos, sin);
            }
        }

        return outline;
    }

    /// <summary>The normal of an edge that points away from the triangle's middle.</summary>
    private static Vector2 Outward(Vector2 from, Vector2 to, Vector2 middle)
    {
        Vector2 normal = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));
        return Vector2.Dot(normal, (from + to) / 2 - middle) < 0 ? -normal : normal;
    }

    private static float Angle(Vector2 direction) => MathF.Atan2(direction.Y, direction.X);

    private static void Fan(List<CanvasVertex> into, Vector2[] outline, Func<Vector2, Color> colour)
    {
        Vector2 middle = Vector2.Zero;
        foreach (Vector2 point in outline)
        {
            middle += point / outline.Length;
        }

        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 a = outline[i], b = outline[(i + 1) % outline.Length];
            into.Add(new CanvasVertex(middle, default, colour(middle)));
            into.Add(new CanvasVertex(a, default, colour(a)));
            into.Add(new CanvasVertex(b, default, colour(b)));
        }
    }
}
