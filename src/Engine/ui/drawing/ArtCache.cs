/*
 * Finds textures by art, pixel size and grayness, and counts the pixels of its entries against a
 * budget. Each request stamps its entry with the frame, and a miss evicts the stalest entries
 * before adding its own. The rounded boxes are kept as Art, so they are painted and evicted
 * through the same path as other drawings.
 */
using GlintDash.Engine.Rendering;

namespace GlintDash.Engine.UI;

/// <summary>Keeps painted art within a budget, letting go of what has gone unseen the longest.</summary>
internal sealed class ArtCache
{
    public const int PixelBudget = 12_000_000;

    private readonly Dictionary<Key, Entry> _entries = [];
    private readonly Dictionary<(float Corner, float Outline), Art> _boxes = [];

    public static ArtCache Current => World.Current.Get<ArtCache>();

    public int Pixels { get; private set; }

    public Texture Texture(Art art, int width, int height, bool isGray)
    {
        var key = new Key(art, width, height, isGray);
        if (!_entries.TryGetValue(key, out Entry? entry))
        {
            // Counted before trimming, so that room is made for the newcomer, which is not yet in
            // the table and cannot be evicted itself.
            Pixels += width * height;
            Trim();
            _entries[key] = entry = new Entry(key);
        }

        entry.LastFrame = Clock.Frame;
        return entry.Texture;
    }

    /// <summary>A white rounded box, or its outline, to be tinted and stretched.</summary>
    public Art RoundedBox(float corner, float outline)
    {
        if (!_boxes.TryGetValue((corner, outline), out Art? box))
        {
            // Leaves 4 units of middle between the edges: corner 8 and outline 2 give an edge of 8
            // and a size of 20.
            float edge = Math.Max(corner, outline + 1);
            float size = 2 * edge + 4;
            string paint = outline > 0 ? "fill='none' stroke='#fff'" : "fill='#fff'";
            // A stroke straddles its path, so the rectangle is inset by half the outline.
            // Invariant formatting keeps the decimal point in any culture.
            _boxes[(corner, outline)] = box = new Art("", FormattableString.Invariant($"""
                <svg xmlns='http://www.w3.org/2000/svg' width='{size}' height='{size}' data-slice='{edge}'>
                  <rect x='{outline / 2}' y='{outline / 2}' width='{size - outline}' height='{size - outline}'
                        rx='{Math.Max(corner - outline / 2, 0)}' stroke-width='{outline}' {paint}/>
                </svg>
                """));
        }

        return box;
    }

    private void Trim()
    {
        // What was used in this frame or the last one stays, even over budget: at frame 100, only
        // entries last used at 98 or before can go.
        while (Pixels > PixelBudget && _entries.Values.MinBy(entry => entry.LastFrame) is { } oldest
            && oldest.LastFrame < Clock.Frame - 1)
        {
            _entries.Remove(oldest.Key);
            Pixels -= oldest.Key.Width * oldest.Key.Height;
            oldest.Texture.Release();
        }
    }

    /// <summary>
    /// Art has no equality of its own, so it is matched by instance. A new Art with the same SVG
    /// would be painted again, which is why the boxes are kept.
    /// </summary>
    private readonly record struct Key(Art Art, int Width, int Height, bool IsGray);

    private sealed class Entry(Key key)
    {
        public Key Key => key;

        public Texture Texture { get; } = new PixelTexture(key.Width, key.Height, () =>
        {
            Bitmap bitmap = World.Current.Platform.Painter.PaintSvg(key.Art.Svg, key.Width, key.Height);
            if (key.IsGray)
            {
                Graying.Drain(bitmap);
            }

            return bitmap;
        });

        public int LastFrame { get; set; }
    }
}
