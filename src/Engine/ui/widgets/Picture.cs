using GlintDash.Engine.Rendering;

namespace GlintDash.Engine.UI;

/// <summary>How a picture takes a box of another shape. Sliced art always stretches.</summary>
public enum PictureFit
{
    Inside,
    Stretch,

    /// <summary>Fills the box and is cut off at its edges.</summary>
    Cover,
}

/// <summary>The way a picture is revealed as its fill amount rises.</summary>
public enum PictureFill
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,

    /// <summary>To the right, by stretching rather than cutting, so that a bar keeps its round end.</summary>
    Grow,
}

/// <summary>Shows a package's art or a texture, whole or in part.</summary>
public sealed class Picture : Widget
{
    /// <summary>The address of the art, as in "ui://Kit/coin". Setting it replaces the texture.</summary>
    public string? Source
    {
        get => Art?.Address;
        set => Art = string.IsNullOrEmpty(value) ? null : UIPackages.RequireArt(value);
    }

    /// <summary>Setting it replaces the art.</summary>
    public Texture? Texture
    {
        get;
        set
        {
            Art = null;
            field = value;
        }
    }

    public PictureFit Fit { get; set; }

    public PictureFill Fill { get; set; }

    public float FillAmount { get; set => field = Scalar.Clamp01(value); } = 1;

    internal Art? Art
    {
        get;
        set
        {
            if (value is not null)
            {
                Texture = null;
            }

            field = value;
        }
    }

    /// <summary>The part of its own space that the whole picture takes.</summary>
    public Rect ContentArea
    {
        get
        {
            Vector2 natural = Art?.Size ?? Texture?.Size ?? Size;
            Vector2 ratio = Size / natural;
            Vector2 size = Fit == PictureFit.Stretch || Art is { IsSliced: true }
                ? Size
                : natural * (Fit == PictureFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
            return new Rect((Size - size) / 2, size);
        }
    }

    /// <summary>The picture's own colour at a point of its space; null where there is no picture.</summary>
    public Color? PixelAt(Vector2 point)
    {
        Rect area = ContentArea;
        if ((Art is null && Texture is null) || !area.Contains(point) || !Contains(point))
        {
            return null;
        }

        Texture texture = Texture ?? ArtCache.Current.Texture(Art!, (int)Art!.Size.X, (int)Art.Size.Y, false);
        var pixel = Vector2.Min((point - area.Min) / area.Size * texture.Size, texture.Size - Vector2.One);
        return World.Current.Platform.Graphics.Read(texture)[(int)pixel.X, (int)pixel.Y];
    }

    private protected override void Paint(in Pen pen)
    {
        if (FillAmount <= 0 || Width <= 0 || Height <= 0 || (Art is null && Texture is null))
        {
            return;
        }

        Rect area = ContentArea;
        Pen inking = Art is null ? pen.DimmedIfGray : pen;
        Texture texture = Art?.TextureFor(area.Size, pen) ?? Texture!;
        if (Fill == PictureFill.Clockwise && FillAmount < 1)
        {
            inking.Sector(texture, area, FillAmount);
            return;
        }

        if (Fill == PictureFill.Grow)
        {
            area = area with { Width = float.Lerp(Math.Min(area.Height, area.Width), area.Width, FillAmount) };
        }

        inking.Slices(
            texture, area, Art?.SlicingFor(area.Size) ?? default, Revealed(area.Intersect(new Rect(default, Size))));
    }

    private Rect Revealed(Rect area)
    {
        Vector2 shown = area.Size * FillAmount;
        return Fill switch
        {
            PictureFill.Right => area with { Width = shown.X },
            PictureFill.Left => area with { X = area.Max.X - shown.X, Width = shown.X },
            PictureFill.Down => area with { Height = shown.Y },
            PictureFill.Up => area with { Y = area.Max.Y - shown.Y, Height = shown.Y },
            _ => area,
        };
    }
}
