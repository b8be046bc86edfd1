using System.Runtime.InteropServices;

namespace GlintDash.Engine.Desktop;

/// <summary>
/// Flat triangles waiting to be drawn, in runs that share a texture. Clips cut the triangles themselves, so they
/// work at any angle in the world and never break a run.
/// </summary>
internal sealed class TriangleList
{
    private const float ShrinkThatNeedsMipmaps = 1.5f;
    private const int MostCorners = 8;

    private readonly List<CanvasVertex> _vertices = [];
    private readonly List<Run> _runs = [];
    private readonly Stack<Rect> _clips = [];

    /// <summary>Their colours are premultiplied.</summary>
    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<Run> Runs => CollectionsMarshal.AsSpan(_runs);

    public Rect? Clip => _clips.TryPeek(out Rect clip) ? clip : null;

    /// <summary>Whether a unit of the canvas may cover any number of pixels, instead of exactly one.</summary>
    public bool IsInWorld { get; init; }

    public void PushClip(Rect area) => _clips.Push(Clip?.Intersect(area) ?? area);

    public void PopClip() => _clips.Pop();

    public void ForgetClips() => _clips.Clear();

    public void Clear()
    {
        _vertices.Clear();
        _runs.Clear();
    }

    public void Add(ReadOnlySpan<CanvasVertex> vertices, Texture? texture, BlendMode blend)
    {
        if (vertices.Length < 3 || Clip is { IsEmpty: true })
        {
            return;
        }

        if (_runs.Count == 0 || _runs[^1].Texture != texture)
        {
            _runs.Add(new Run(texture, _vertices.Count, IsInWorld));
        }

        for (int i = 0; i + 3 <= vertices.Length; i += 3)
        {
            AddTriangle(vertices.Slice(i, 3), blend);
        }

        _runs[^1] = new Run(texture, _vertices.Count, _runs[^1].MayShrink || Shrinks(vertices, texture));
    }

    private static bool Shrinks(ReadOnlySpan<CanvasVertex> triangle, Texture? texture)
    {
        // By area, because a strip that is squeezed one way only would blur along the other.
        Vector2 size = texture?.Size ?? Vector2.Zero;
        float texels =
            Vector2.Cross((triangle[1].UV - triangle[0].UV) * size, (triangle[2].UV - triangle[0].UV) * size);
        float pixels = Vector2.Cross(
            triangle[1].Position - triangle[0].Position, triangle[2].Position - triangle[0].Position);
        return pixels != 0 && MathF.Abs(texels / pixels) > ShrinkThatNeedsMipmaps * ShrinkThatNeedsMipmaps;
    }

    /// <summary>Keeps the part of a polygon where Dot(position, inward) is at least the limit.</summary>
    private static Span<CanvasVertex> Cut(
        ReadOnlySpan<CanvasVertex> polygon, Vector2 inward, float limit, Span<CanvasVertex> kept)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            (CanvasVertex a, CanvasVertex b) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            float aInside = Vector2.Dot(a.Position, inward) - limit;
            float bInside = Vector2.Dot(b.Position, inward) - limit;
            if (aInside >= 0)
            {
                kept[count++] = a;
            }

            if (aInside * bInside < 0)
            {
                float t = aInside / (aInside - bInside);
                kept[count++] = new CanvasVertex(
                    Vector2.Lerp(a.Position, b.Position, t),
                    Vector2.Lerp(a.UV, b.UV, t),
                    Color.Mix(a.Color, b.Color, t));
            }
        }

        return kept[..count];
    }

    private void AddTriangle(ReadOnlySpan<CanvasVertex> triangle, BlendMode blend)
    {
        if (Clip is not { } clip)
        {
            AddFan(triangle, blend);
            return;
        }

        Span<CanvasVertex> one = stackalloc CanvasVertex[MostCorners];
        Span<CanvasVertex> other = stackalloc CanvasVertex[MostCorners];
        Span<CanvasVertex> polygon = Cut(triangle, Vector2.UnitX, clip.X, one);
        polygon = Cut(polygon, Vector2.UnitY, clip.Y, other);
        polygon = Cut(polygon, -Vector2.UnitX, -clip.Max.X, one);
        AddFan(Cut(polygon, -Vector2.UnitY, -clip.Max.Y, other), blend);
    }

    private void AddFan(ReadOnlySpan<CanvasVertex> polygon, BlendMode blend)
    {
        for (int i = 2; i < polygon.Length; i++)
        {
            AddVertex(polygon[0], blend);
            AddVertex(polygon[i - 1], blend);
            AddVertex(polygon[i], blend);
        }
    }

    private void AddVertex(in CanvasVertex vertex, BlendMode blend)
    {
        var color = Color.From(Premultiplied.From(vertex.Color));
        _vertices.Add(vertex with { Color = blend == BlendMode.Additive ? color.WithAlpha(0) : color });
    }

    /// <summary>The vertices from the end of the run before up to this one's.</summary>
    public readonly record struct Run(Texture? Texture, int End, bool MayShrink);
}
