/*
 * Fills a new bitmap by calling a sampling function for each target pixel, then swaps it into the
 * texture. Point and Bilinear differ only in that function.
 */
namespace GlintDash.Framework;

/// <summary>Resamples a texture in place, on all processors. The caller waits until it is done.</summary>
public static class TextureScale
{
    public static void Point(PixelTexture tex, int newWidth, int newHeight)
    {
        var source = PixelGrid.Of(tex);
        (long width, long height) = (tex.Width, tex.Height);
        // Integer division picks the source pixel: from 4 wide to 2, columns 0 and 1 read 0 and 2.
        Resample(tex, newWidth, newHeight, (x, y) =>
            source[(int)(x * width / newWidth), (int)(y * height / newHeight)]);
    }

    public static void Bilinear(PixelTexture tex, int newWidth, int newHeight)
    {
        var source = PixelGrid.Of(tex);
        // From 5 wide to 2 the ratio is 4 / 2, so columns read 0 and 2.
        Vector2 ratio = (tex.Size - Vector2.One) / new Vector2(newWidth, newHeight);
        Resample(tex, newWidth, newHeight, (x, y) => source.Blend(x * ratio.X, y * ratio.Y));
    }

    private static void Resample(PixelTexture tex, int width, int height, Func<int, int, Vector4> sample)
    {
        var result = new PixelGrid(new Bitmap(width, height));
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
            {
                result[x, y] = sample(x, y);
            }
        });
        // Swapped last, since the samples come from the old pixels.
        tex.Replace(result.Bitmap);
    }
}
