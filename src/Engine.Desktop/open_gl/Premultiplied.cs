/*
 * Multiplies colour channels by alpha on the way to the driver and divides them out again after
 * reading, on packed pixels with alpha in the top byte.
 */
namespace GlintDash.Engine.Desktop;

/// <summary>
/// Converts between the engine's straight colours and the driver's, which are multiplied by their alpha.
/// </summary>
internal static class Premultiplied
{
    private const uint Opaque = 255;

    public static Vector4 From(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;

    public static void From(ReadOnlySpan<uint> straight, Span<uint> result)
    {
        for (int i = 0; i < straight.Length; i++)
        {
            uint pixel = straight[i];
            result[i] = pixel >> 24 == Opaque ? pixel : ScaleColor(pixel, pixel >> 24, Opaque);
        }
    }

    public static void Undo(Span<uint> pixels)
    {
        foreach (ref uint pixel in pixels)
        {
            // Alpha 0 would divide by zero, and opaque pixels need no change.
            if (pixel >> 24 is not (0 or Opaque))
            {
                pixel = ScaleColor(pixel, Opaque, pixel >> 24);
            }
        }
    }

    private static uint ScaleColor(uint pixel, uint times, uint over)
    {
        // Half the divisor is added to round: 200 at alpha 128 gives (200 * 128 + 127) / 255 =
        // 100, and undoing gives (100 * 255 + 64) / 128 = 199. The cap keeps a colour larger than
        // its alpha from spilling into the next channel.
        uint Channel(int shift) => Math.Min(((pixel >> shift & 0xFF) * times + over / 2) / over, 255) << shift;
        return pixel & 0xFF000000 | Channel(16) | Channel(8) | Channel(0);
    }
}
