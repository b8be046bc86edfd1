/*
 * Keeps a label's text in one texture and draws it whenever the label paints. Draw calls Repaint
 * only when the layout, the pixel scale or the grayness has changed; Repaint has the platform's
 * painter fill a bitmap from TextureOf. Pictures among the words are not in the texture but drawn
 * over it each time. The owner must call Release to free the texture.
 */
using GlintDash.Engine.Rendering;

namespace GlintDash.Engine.UI;

/// <summary>A label's painted text. It is painted over in place, so a counting number makes no new textures.</summary>
internal sealed class TextPicture
{
    /// <summary>Textures come in steps of this many pixels, which leaves a number room to grow.</summary>
    private const int SizeStep = 16;

    /// <summary>Room for accents and tails that leave their line, in font sizes.</summary>
    private const float Overhang = 0.15f;

    private PixelTexture? _texture;
    /// <summary>
    /// The layout is compared by reference. A label makes a new one when its text, style or size
    /// changes, so the style needs no place here.
    /// </summary>
    private (TextLayout? Layout, float PixelScale, bool IsGray) _painted;
    private Rect _area;

    public void Draw(TextLayout layout, TextStyle style, in Pen pen)
    {
        if (_painted != (layout, pen.PixelScale, pen.IsGray))
        {
            _painted = (layout, pen.PixelScale, pen.IsGray);
            Repaint(layout, style, pen.PixelScale, pen.IsGray);
        }

        // The texture may be larger than the text, so it is placed at its full size and cropped to
        // the painted area.
        pen.Slices(_texture, new Rect(_area.Min, _texture!.Size / pen.PixelScale), crop: _area);
        foreach (PlacedSpan placed in layout.Spans)
        {
            if (placed.Span.Picture is { } picture)
            {
                // Only the width is known, so the height follows from the art's proportions: art
                // of 64 by 32 at width 30 is 15 high.
                float height = placed.Width * picture.Size.Y / picture.Size.X;
                picture.Draw(pen, new Rect(placed.Origin.X, placed.Origin.Y - height / 2, placed.Width, height));
            }
        }
    }

    public void Release()
    {
        _texture?.Release();
        _texture = null;
        // Without this, the next Draw with the same layout would skip Repaint and find no texture.
        _painted = default;
    }

    private static TextLook LookOf(TextStyle style, float scale) =>
        new(style.FontSize * scale, style.Color, style.Outline * scale, style.OutlineColor)
        {
            BottomColor = style.BottomColor,
            Shadow = style.Shadow * scale,
            Font = UIStrings.DefaultFont,
        };

    private void Repaint(TextLayout layout, TextStyle style, float pixelScale, bool isGray)
    {
        // The margins are in full-size units and shrink with the text: font size 40 at a shrink of
        // 0.5 adds 3 for overhang alone.
        _area = layout.Area.Grow((style.Outline + style.Shadow + style.FontSize * Overhang) * layout.Shrink);
        PixelTexture texture = TextureOf(_area.Size * pixelScale);
        TextRun[] runs =
        [
            .. layout.Spans.Where(placed => placed.Span.Picture is null).Select(placed => new TextRun(
                placed.Span.Text,
                (placed.Origin - _area.Min) * pixelScale,
                LookOf(placed.Span.Style, layout.Shrink * pixelScale))),
        ];
        World.Current.Platform.Painter.PaintText(runs, texture.Bitmap);
        if (isGray)
        {
            Graying.Drain(texture.Bitmap);
        }

        texture.Changed();
    }

    private PixelTexture TextureOf(Vector2 pixels)
    {
        // A texture that is too small either way is replaced by one sized afresh in both: 64 by 32
        // gives way to 48 by 48 when 40 by 40 is needed.
        if (_texture is null || _texture.Width < pixels.X || _texture.Height < pixels.Y)
        {
            _texture?.Release();
            _texture = new PixelTexture(new Bitmap(RoundUp(pixels.X), RoundUp(pixels.Y)));
        }

        return _texture;

        // Goes up even from an exact multiple, 32 to 48, and turns 0 into 16, so no side is ever
        // empty.
        static int RoundUp(float length) => ((int)length / SizeStep + 1) * SizeStep;
    }
}
