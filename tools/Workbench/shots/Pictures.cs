/*
 * Turns bitmaps into PNG bytes or files, and composes captioned pictures into one page. Layout
 * describes a bitmap's pixels to Skia, and ToImage uses it for both the encoder and the grid.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace GlintDash.Workbench;

/// <summary>Puts finished pictures on paper.</summary>
internal static class Pictures
{
    private const int CaptionHeight = 26;

    public static void WritePng(Bitmap picture, string file) => File.WriteAllBytes(file, ToPng(picture));

    public static byte[] ToPng(Bitmap picture)
    {
        using SKImage image = ToImage(picture);
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        // Copies the bytes out before the native data is disposed at the end of the method.
        return png.ToArray();
    }

    /// <summary>Lays pictures out in a grid, each above its caption.</summary>
    public static Bitmap Grid(IReadOnlyList<(string Caption, Bitmap Picture)> cells, int columns)
    {
        // Cells are as large as the largest picture. Max throws on an empty list, so at least one
        // cell is needed.
        int width = cells.Max(cell => cell.Picture.Width);
        int height = cells.Max(cell => cell.Picture.Height) + CaptionHeight;
        // The row count rounds up: with 4 columns, 8 cells give 7 / 4 + 1 = 2 rows and 9 give 3. A
        // page with fewer cells than columns is only as wide as its cells.
        var page = new Bitmap(width * Math.Min(columns, cells.Count), height * ((cells.Count - 1) / columns + 1));
        // Skia draws on premultiplied pixels. The opaque background keeps alpha at full, where
        // both forms have the same bytes, so they can be copied straight into the page.
        using var paper = new SKBitmap(Layout(page) with { AlphaType = SKAlphaType.Premul });
        using var canvas = new SKCanvas(paper);
        using var font = new SKFont(SKTypeface.Default, 14);
        using var ink = new SKPaint { Color = new SKColor(0xFF2B2550), IsAntialias = true };
        canvas.Clear(new SKColor(0xFFF4F2FF));
        for (int i = 0; i < cells.Count; i++)
        {
            (int left, int top) = (i % columns * width, i / columns * height);
            using SKImage image = ToImage(cells[i].Picture);
            canvas.DrawImage(image, left + (width - image.Width) / 2, top, SKSamplingOptions.Default);
            canvas.DrawText(cells[i].Caption, left + width / 2f, top + height - 8, SKTextAlign.Center, font, ink);
        }

        paper.GetPixelSpan().CopyTo(MemoryMarshal.AsBytes(page.Pixels.AsSpan()));
        return page;
    }

    private static SKImageInfo Layout(Bitmap picture) =>
        new(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static SKImage ToImage(Bitmap picture) =>
        SKImage.FromPixelCopy(Layout(picture), MemoryMarshal.AsBytes(picture.Pixels.AsSpan()));
}
