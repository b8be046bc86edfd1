using System.Globalization;

namespace GlintDash.Framework;

/// <summary>Copies, crops, frames and watermarks pictures. Positions count from the bottom left.</summary>
public static class PhotoUtil
{
    /// <summary>The border of a picture of the standard width, in pixels.</summary>
    public const int STAND_BORDER_SIZE = 20;

    internal const string WatermarkResource = "Material/WatermarkMatTmp";
    internal const int WatermarkWidth = 353;
    internal const int WatermarkHeight = 82;

    private static readonly Color BorderLight = new(0.2f, 0.2f, 0.2f);

    private static Material? _matWatermark;

    public static PixelTexture CloneTex(Texture tgt) => CloneTex(tgt, PixelRect.Of(tgt));

    public static PixelTexture CloneTex(Texture tgt, PixelRect rect)
    {
        (PixelGrid source, PixelGrid copy) = (PixelGrid.Of(tgt), new(new Bitmap(rect.Width, rect.Height)));
        rect.ForEach((x, y) => copy[x, y] = source[rect.X + x, rect.Y + y]);
        return new PixelTexture(copy.Bitmap);
    }

    /// <param name="rectSub">In fractions of the picture.</param>
    public static PixelTexture GenSubTex(Texture texRaw, Rect rectSub)
    {
        (Vector2 corner, Vector2 size) = (rectSub.Min * texRaw.Size, rectSub.Size * texRaw.Size);
        return CloneTex(texRaw, new PixelRect((int)corner.X, (int)corner.Y, RoundUp(size.X), RoundUp(size.Y)));
    }

    public static int CalBorderSize(int texW) =>
        Math.Max(1, texW * STAND_BORDER_SIZE / (int)GlobalDef.SIZE_STAND_TEX.X);

    public static void DrawBorder(PixelTexture tex, int line)
    {
        int between = tex.Height - 2 * line;
        AddColor(tex, new PixelRect(0, 0, tex.Width, line), BorderLight);
        AddColor(tex, new PixelRect(0, tex.Height - line, tex.Width, line), BorderLight);
        AddColor(tex, new PixelRect(0, line, line, between), BorderLight);
        AddColor(tex, new PixelRect(tex.Width - line, line, line, between), BorderLight);
        tex.Changed();
    }

    /// <summary>It shows once the caller has called <see cref="PixelTexture.Changed"/>.</summary>
    public static void AddColor(PixelTexture tex, PixelRect rect, Color delta)
    {
        var pixels = PixelGrid.Of(tex);
        rect.ForEach((x, y) => pixels[rect.X + x, rect.Y + y] += delta.Vector);
    }

    /// <summary>A copy of the pieces' sheet, for <see cref="MixPixes"/> to lay the photo on.</summary>
    /// <exception cref="FormatException">A piece is not named by its number, with or without "mask".</exception>
    public static PixelTexture MixPhoto2Pelkin(IReadOnlyList<Texture> pieces, Texture photo)
    {
        foreach (Texture piece in pieces)
        {
            _ = int.Parse(piece.Name.Replace("mask", ""), CultureInfo.InvariantCulture);
        }

        return CloneTex(pieces[0]);
    }

    /// <summary>Fills a piece with the photo. The piece's green lightens it and its blue darkens it.</summary>
    /// <param name="offset">Where in the photo the piece lies.</param>
    public static void MixPixes(PixelRect rectPiece, Vector2 offset, Texture photo, PixelTexture pieces)
    {
        int left = Math.Max(0, Math.Min((int)offset.X, GlobalDef.illuW - rectPiece.Width));
        int bottom = Math.Max(0, Math.Min((int)offset.Y, GlobalDef.illuH - rectPiece.Height));
        (PixelGrid picture, PixelGrid sheet) = (PixelGrid.Of(photo), PixelGrid.Of(pieces));
        rectPiece.ForEach((x, y) =>
        {
            if (Color.From(sheet[rectPiece.X + x, rectPiece.Y + y]) is { A: not 0 } relief)
            {
                Vector4 lit = picture[left + x, bottom + y] + new Vector4(relief.G - relief.B);
                sheet[rectPiece.X + x, rectPiece.Y + y] = lit with { W = relief.A };
            }
        });
        pieces.Changed();
    }

    /// <summary>Draws a picture through a material at the buffer's size, and reads a part of that back.</summary>
    public static PixelTexture Blit2Tex(Texture texSource, Material? mat, Vector2 sizeBuffer, PixelRect rectSub)
    {
        var buffer = RenderTexture.Borrow((int)sizeBuffer.X, (int)sizeBuffer.Y);
        try
        {
            World.Current.Platform.Graphics.Blit(texSource, buffer, mat);
            return CloneTex(buffer, rectSub);
        }
        finally
        {
            buffer.GiveBack();
        }
    }

    /// <summary>The picture at the rectangle's size, with the game's mark in its corner.</summary>
    public static Texture GenWatermarkPicture(Texture texSource, PixelRect rectSub)
    {
        if ((_matWatermark ??= Resources.Load<Material>(WatermarkResource)) is not { } material)
        {
            return texSource;
        }

        material.Set("_RatioU", (float)rectSub.Width / WatermarkWidth);
        material.Set("_RatioV", (float)rectSub.Height / WatermarkHeight);
        return Blit2Tex(texSource, material, new(rectSub.Width, rectSub.Height), rectSub with { X = 0, Y = 0 });
    }

    /// <summary>Blends a mark into the corner of the picture itself, unless the mark does not fit.</summary>
    /// <param name="region">Where the mark lies, when its texture is an atlas.</param>
    public static PixelTexture GenWatermarkPicture(PixelTexture texBack, Texture texWatermark, Rect? region = null)
    {
        PixelRect area = region is { } part
            ? new PixelRect(RoundUp(part.X), RoundUp(part.Y), (int)part.Width, (int)part.Height)
            : PixelRect.Of(texWatermark);
        if (texBack.Width < area.Width || texBack.Height < area.Height)
        {
            return texBack;
        }

        (PixelGrid back, PixelGrid atlas) = (PixelGrid.Of(texBack), PixelGrid.Of(texWatermark));
        area.ForEach((x, y) =>
        {
            Vector4 mark = atlas[area.X + x, area.Y + y];
            back[x, y] = Vector4.Lerp(back[x, y], mark, mark.W);
        });
        texBack.Changed();
        return texBack;
    }

    private static int RoundUp(float pixels) => (int)MathF.Ceiling(pixels);
}
