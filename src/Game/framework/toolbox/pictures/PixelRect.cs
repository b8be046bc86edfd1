namespace GlintDash.Framework;

/// <summary>A rectangle of whole pixels, counted from a picture's bottom left corner.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public static PixelRect Of(Texture texture) => new(0, 0, texture.Width, texture.Height);

    /// <summary>Visits every pixel, by its distance from the rectangle's own corner.</summary>
    internal void ForEach(Action<int, int> visit)
    {
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                visit(x, y);
            }
        }
    }
}
