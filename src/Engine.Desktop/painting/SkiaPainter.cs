/*
 * Lays out and paints text, SVG and encoded images into bitmaps with straight alpha. FontChoice
 * splits each text run into stretches of one face, Shape places their glyphs, and the resulting
 * blobs are gathered before anything is drawn. MeasureText uses the same split and shaping, so its
 * widths agree with what is painted. All painting ends in Paint, which draws on a temporary
 * surface and copies the result out. Shaping resizes fonts that are shared through the cache, so
 * text calls on one painter must not run at the same time.
 */
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Svg.Skia;

namespace GlintDash.Engine.Desktop;

/// <summary>Paints text and SVG on the processor.</summary>
public sealed class SkiaPainter : IPainter, IDisposable
{
    /// <summary>Half the height of a capital, in font sizes.</summary>
    private const float HalfCapital = 0.35f;

    /// <summary>
    /// Fattened letters are set further apart by this share of the fattening, lest they run together.
    /// </summary>
    private const float Tracking = 0.6f;

    /// <summary>
    /// One entry for each family asked for, kept until Dispose so that faces opened for one text
    /// serve the next.
    /// </summary>
    private readonly Dictionary<string, FontChoice> _fonts = [];

    public float MeasureText(string line, in TextLook look)
    {
        float width = 0;
        foreach ((string text, Face face) in FontsOf(look).Split(line))
        {
            width += Shape(text, face, look.Size).Width;
        }

        return width;
    }

    public void PaintText(ReadOnlySpan<TextRun> runs, Bitmap target)
    {
        List<Stretch> stretches = [];
        foreach (TextRun run in runs)
        {
            Set(run, stretches);
        }

        Paint(target, canvas =>
        {
            // All outlines first, so that none covers a neighbouring letter.
            stretches.ForEach(stretch => DrawOutline(canvas, stretch));
            stretches.ForEach(stretch => DrawLetters(canvas, stretch));
        });
        // The blobs are native objects that both drawing passes need, so they are released only
        // now.
        stretches.ForEach(stretch => stretch.Glyphs.Dispose());
    }

    public Bitmap PaintSvg(string svg, int width, int height)
    {
        using var document = new SKSvg();
        SKPicture picture = document.FromSvg(svg) ?? throw new InvalidDataException("The SVG holds no picture.");
        var bitmap = new Bitmap(width, height);
        Paint(bitmap, canvas =>
        {
            // Width and height scale separately, so the picture fills the bitmap even if its
            // proportions differ: a 24 by 24 picture painted at 48 by 24 is stretched to twice its
            // width.
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });
        return bitmap;
    }

    /// <summary>
    /// Gives null for an empty file or one that yields no image, whereas PaintSvg throws when it
    /// finds no picture.
    /// </summary>
    public Bitmap? Decode(byte[] file)
    {
        using SKImage? image = file.Length > 0 ? SKImage.FromEncodedData(file) : null;
        if (image is null)
        {
            return null;
        }

        var bitmap = new Bitmap(image.Width, image.Height);
        Paint(bitmap, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
        return bitmap;
    }

    public void Dispose()
    {
        foreach (FontChoice fonts in _fonts.Values)
        {
            fonts.Dispose();
        }
    }

    /// <summary>
    /// Skia blends on a premultiplied surface, and ReadPixels converts to the straight alpha that a
    /// Bitmap holds. The copy covers the whole target, replacing what was there.
    /// </summary>
    private static unsafe void Paint(Bitmap target, Action<SKCanvas> draw)
    {
        var format = new SKImageInfo(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        draw(surface.Canvas);
        fixed (uint* pixels = target.Pixels)
        {
            surface.ReadPixels(format.WithAlphaType(SKAlphaType.Unpremul), (nint)pixels, format.RowBytes, 0, 0);
        }
    }

    private static (ushort[] Glyphs, SKPoint[] Places, float Width) Shape(string text, Face face, float size)
    {
        // The font is left at this size, and Set relies on that when it adds the glyphs straight
        // afterwards.
        face.Font.Size = size;
        SKShaper.Result shaped = face.Shaper.Shape(text, face.Font);
        float gap = face.Fattening * Tracking * size;
        // Each cluster gets half a gap on either side. With fattening 0.05 at size 40 the gap is
        // 1.2, so the first cluster moves by 0.6, the second by 1.8, and two clusters widen the
        // text by 2.4.
        float added = -gap / 2;
        SKPoint[] places = shaped.Points;
        for (int i = 0; i < places.Length; i++)
        {
            // Glyphs of one cluster, such as a letter and its mark, move together, so the gap is
            // added only where the cluster changes.
            added += i == 0 || shaped.Clusters[i] != shaped.Clusters[i - 1] ? gap : 0;
            places[i].X += added;
        }

        return (Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph), places, shaped.Width + added + gap / 2);
    }

    private static void DrawOutline(SKCanvas canvas, Stretch stretch)
    {
        TextLook look = stretch.Look;
        // Half of a stroke falls inside the letter's edge, so the outline counts twice: fattening
        // 2 and outline 3 make a stroke of 8, which reaches 4 outwards, 3 beyond the fattened
        // letter. The shadow is the same shape drawn lower, so without an outline there is none.
        if (look.Outline > 0)
        {
            using SKPaint paint = Brush(look.OutlineColor, stretch.Fattening + 2 * look.Outline);
            canvas.DrawText(stretch.Glyphs, stretch.Foot.X, stretch.Foot.Y + look.Shadow, paint);
            canvas.DrawText(stretch.Glyphs, stretch.Foot.X, stretch.Foot.Y, paint);
        }
    }

    private static void DrawLetters(SKCanvas canvas, Stretch stretch)
    {
        (TextLook look, Vector2 foot) = (stretch.Look, stretch.Foot);
        using SKPaint paint = Brush(look.Color, stretch.Fattening);
        using SKShader? shading = look.BottomColor is not { } bottom ? null : SKShader.CreateLinearGradient(
            new SKPoint(0, foot.Y - 2 * HalfCapital * look.Size),
            new SKPoint(0, foot.Y),
            [ToSkia(look.Color), ToSkia(bottom)],
            SKShaderTileMode.Clamp);
        // The gradient spans a capital's height, the 28 pixels above the baseline at size 40, and
        // clamping gives descenders the bottom colour. With no bottom colour the shader is null
        // and the brush's plain colour applies.
        paint.Shader = shading;
        canvas.DrawText(stretch.Glyphs, foot.X, foot.Y, paint);
    }

    private static SKPaint Brush(Color color, float stroke) => new()
    {
        IsAntialias = true,
        Color = ToSkia(color),
        Style = SKPaintStyle.StrokeAndFill,
        StrokeWidth = stroke,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private void Set(TextRun run, List<Stretch> stretches)
    {
        // The origin marks the middle of the capitals, so the baseline lies 0.35 sizes lower,
        // rounded to a whole pixel: origin 100 at size 42 gives 114.7, hence 115.
        Vector2 foot = run.Origin with { Y = MathF.Round(run.Origin.Y + HalfCapital * run.Look.Size) };
        foreach ((string text, Face face) in FontsOf(run.Look).Split(run.Text))
        {
            (ushort[] glyphs, SKPoint[] places, float width) = Shape(text, face, run.Look.Size);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(glyphs, face.Font, places);
            if (builder.Build() is { } blob)
            {
                stretches.Add(new Stretch(blob, foot, run.Look, face.Fattening * run.Look.Size));
            }

            // The next face starts where this one ends, by the same width that MeasureText adds
            // up.
            foot.X += width;
        }
    }

    private FontChoice FontsOf(in TextLook look)
    {
        if (!_fonts.TryGetValue(look.Font ?? "", out FontChoice? fonts))
        {
            // The folder and locale are read only when a family is first used, so a current world
            // must exist by then, and a later change of locale does not reach cached entries.
            Platform platform = World.Current.Platform;
            _fonts[look.Font ?? ""] = fonts =
                new FontChoice(Path.Combine(platform.AssetFolder, "fonts"), look.Font, platform.Locale);
        }

        return fonts;
    }

    /// <summary>Letters of one face and look, and the left end of their baseline.</summary>
    private readonly record struct Stretch(SKTextBlob Glyphs, Vector2 Foot, TextLook Look, float Fattening);
}
