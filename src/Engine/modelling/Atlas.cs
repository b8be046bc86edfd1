using GlintDash.Engine.Rendering;

namespace GlintDash.Engine.Modelling;

/// <summary>
/// Lays the coats of a shape out in one texture for each of their variants. What has no coat keeps its vertex colour
/// in all of them.
/// </summary>
public sealed class Atlas
{
    private const int Width = 512;
    private const int Margin = 3;
    private const int SmallestTile = 12;

    private readonly Dictionary<Chart, Tile> _tiles = [];
    private readonly Chart?[] _charts;
    private readonly int _height;

    public Atlas(Shape shape, float texelsPerUnit)
    {
        var charts = shape.Patches.Select(patch => patch.Chart).OfType<Chart>().Distinct()
            .Select(chart => (Chart: chart, Size: chart.IsPlain ? default : chart.Extent() * texelsPerUnit))
            .OrderByDescending(entry => entry.Size.Y);

        // The first tile stays white, for the uncoated patches.
        int x = SmallestTile, y = 0;
        _height = SmallestTile;
        foreach (var (chart, size) in charts)
        {
            int width = Texels(size.X), height = Texels(size.Y);
            if (x + width > Width)
            {
                (x, y) = (0, _height);
            }

            _tiles[chart] = new Tile(x, y, width, height);
            x += width;
            _height = Math.Max(_height, y + height);
        }

        _charts = [.. shape.Patches.Select(patch => patch.Chart)];
        Shape = shape.MapPatches(patch => patch.Map(v => v with { UV = Place(patch.Chart, v.UV) }));
    }

    /// <summary>The shape, with UVs that lead into this atlas.</summary>
    public Shape Shape { get; }

    /// <summary>
    /// A simpler build of the same shape, with the same patches in the same order but fewer sides to them, laid into
    /// this atlas's tiles so that it wears the same textures.
    /// </summary>
    public Shape Fit(Shape simpler)
    {
        if (simpler.Patches.Length != _charts.Length)
        {
            throw new ArgumentException("The simpler shape has other patches.", nameof(simpler));
        }

        int next = 0;
        return simpler.MapPatches(patch =>
        {
            Chart? chart = _charts[next++];
            return patch.Map(v => v with { UV = Place(chart, v.UV) });
        });
    }

    /// <summary>A coat with fewer patterns than the variant asks for wears its last.</summary>
    public PixelTexture Texture(int variant = 0) => new(Width, _height, () => Paint(variant));

    private static int Texels(float length) => Math.Clamp((int)length + 2 * Margin, SmallestTile, Width);

    private Vector2 Place(Chart? chart, Vector2 uv)
    {
        Vector2 texel = new(SmallestTile / 2);
        if (chart is not null)
        {
            (int x, int y, int width, int height) = _tiles[chart];
            texel = new Vector2(x + Margin + uv.X * (width - 2 * Margin), y + Margin + uv.Y * (height - 2 * Margin));
        }

        return texel / new Vector2(Width, _height);
    }

    private Bitmap Paint(int variant)
    {
        var bitmap = new Bitmap(Width, _height);
        Array.Fill(bitmap.Pixels, Color.White.Packed);
        Parallel.ForEach(_tiles, entry =>
        {
            (int x, int y, int width, int height) = entry.Value;
            Color[] texels = entry.Key.Paint(variant, width, height, Margin);
            for (int i = 0; i < texels.Length; i++)
            {
                bitmap[x + i % width, y + i / width] = texels[i];
            }
        });
        return bitmap;
    }

    private readonly record struct Tile(int X, int Y, int Width, int Height);
}
