namespace GlintDash.Engine.Rendering;

/// <summary>The commonest thing to draw on a canvas.</summary>
public static class CanvasPictures
{
    /// <summary>Stretches a whole texture over a rectangle; without one, fills it.</summary>
    public static void DrawPicture(this ICanvas canvas, Rect area, Texture? texture, Color tint)
    {
        CanvasVertex Corner(float u, float v) => new(area.Min + area.Size * new Vector2(u, v), new(u, v), tint);
        canvas.DrawTriangles(
            [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 0), Corner(1, 1), Corner(0, 1)], texture);
    }
}
