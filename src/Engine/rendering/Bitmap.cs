namespace GlintDash.Engine.Rendering;

/// <summary>Pixels in memory, top row first, each as <see cref="Color.Packed"/>.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public uint[] Pixels { get; } = new uint[width * height];

    public Color this[int x, int y]
    {
        get => Color.FromPacked(Pixels[y * Width + x]);
        set => Pixels[y * Width + x] = value.Packed;
    }

    /// <summary>Asks for the colour at the centre of every pixel, in coordinates from 0 to 1.</summary>
    public static Bitmap Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var bitmap = new Bitmap(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                bitmap[x, y] = colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
            }
        }

        return bitmap;
    }
}
