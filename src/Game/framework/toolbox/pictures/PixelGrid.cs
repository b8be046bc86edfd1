namespace GlintDash.Framework;

/// <summary>A bitmap as the picture tools see it: counted from the bottom left, in channels that add up.</summary>
internal readonly record struct PixelGrid(Bitmap Bitmap)
{
    public Vector4 this[int x, int y]
    {
        get => Bitmap[Column(x), Bitmap.Height - 1 - y].Vector;
        set => Bitmap[Column(x), Bitmap.Height - 1 - y] = Color.From(value);
    }

    public static PixelGrid Of(Texture texture) => new(World.Current.Platform.Graphics.Read(texture));

    /// <summary>Mixes the four pixels around a point. Pixels lie on whole numbers, and the edges go on.</summary>
    public Vector4 Blend(float x, float y)
    {
        (x, y) = (Math.Clamp(x, 0, Bitmap.Width - 1), Math.Clamp(y, 0, Bitmap.Height - 1));
        (int left, int bottom) = ((int)x, (int)y);
        (int right, int top) = ((int)MathF.Ceiling(x), (int)MathF.Ceiling(y));
        return Vector4.Lerp(
            Vector4.Lerp(this[left, bottom], this[right, bottom], x - left),
            Vector4.Lerp(this[left, top], this[right, top], x - left),
            y - bottom);
    }

    // Unchecked, a column beyond the edge would silently land in the next row.
    private int Column(int x) => x >= 0 && x < Bitmap.Width ? x : throw new ArgumentOutOfRangeException(nameof(x));
}
