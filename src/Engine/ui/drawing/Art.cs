/*
 * Turns SVG text into a texture of the pixel size it needs, with ArtCache painting and keeping the
 * results. Art without slice edges is painted at the shown size; sliced art is painted at its own
 * size, or scaled to the shown height.
 */
using System.Xml.Linq;
using GlintDash.Engine.Rendering;

namespace GlintDash.Engine.UI;

/// <summary>An SVG drawing, painted at whatever size it is shown.</summary>
internal sealed class Art
{
    private const int MaxPixels = 2048;

    private readonly Vector2 _near;
    private readonly Vector2 _far;

    public Art(string address, string svg)
    {
        Address = address;
        Svg = svg;
        XElement root = XElement.Parse(svg);
        // The root must give both attributes as plain numbers; the cast throws if one is missing.
        Size = new Vector2((float)root.Attribute("width")!, (float)root.Attribute("height")!);
        if (root.Text("data-slice") is { } slice)
        {
            (_near, _far) = Values.Edges(slice);
        }
    }

    public string Address { get; }

    public string Svg { get; }

    public Vector2 Size { get; }

    public bool IsSliced => _near + _far != Vector2.Zero;

    /// <summary>Art that is sliced only sideways grows with its height, so that round ends stay round.</summary>
    private bool ScalesWithHeight => _near.Y + _far.Y == 0;

    public void Draw(in Pen pen, Rect area) => pen.Slices(TextureFor(area.Size, pen), area, SlicingFor(area.Size));

    public Texture TextureFor(Vector2 shownSize, in Pen pen)
    {
        // Art of 40 by 20 sliced only sideways and shown at 300 by 40 is painted at 80 by 40.
        Vector2 size = !IsSliced ? shownSize : ScalesWithHeight ? Size * (shownSize.Y / Size.Y) : Size;
        var pixels = Vector2.Clamp(Vector2.Round(size * pen.PixelScale), Vector2.One, new Vector2(MaxPixels));
        return ArtCache.Current.Texture(this, (int)pixels.X, (int)pixels.Y, pen.IsGray);
    }

    public Slicing SlicingFor(Vector2 shownSize)
    {
        if (!IsSliced)
        {
            return default;
        }

        Vector2 room = shownSize / (_near + _far);
        // Edges shrink when both do not fit: 10 and 10 in a width of 15 are scaled by 0.75.
        float scale = ScalesWithHeight ? Math.Min(shownSize.Y / Size.Y, room.X) : Math.Min(1, Math.Min(room.X, room.Y));
        return new Slicing(_near * scale, _far * scale, _near / Size, _far / Size);
    }
}
