namespace GlintDash.Engine.Desktop;

/// <summary>Notes which rows of the screen lie under opaque rectangles that reach from side to side.</summary>
internal sealed class ScreenCover
{
    private const float Tolerance = 0.5f;

    private bool[] _rows = [false];
    private int _width;

    public bool IsComplete => !_rows.AsSpan().Contains(false);

    /// <summary>
    /// The rows between those hidden from the top down and those hidden from the bottom up, as the first and one past
    /// the last; all of them for a screen of another height. The band is empty when all is hidden.
    /// </summary>
    public (int First, int End) Open(int height)
    {
        if (_rows.Length != height)
        {
            return (0, height);
        }

        int first = _rows.AsSpan().IndexOf(false);
        return first < 0 ? (0, 0) : (first, _rows.AsSpan().LastIndexOf(false) + 1);
    }

    /// <summary>Whether all rows outside a band are hidden.</summary>
    public bool HidesAllBut((int First, int End) band) => band.First >= band.End
        ? IsComplete
        : !_rows.AsSpan(0, band.First).Contains(false) && !_rows.AsSpan(band.End).Contains(false);

    public void Reset(int width, int height)
    {
        _width = width;
        _rows = _rows.Length == height ? _rows : new bool[height];
        Array.Clear(_rows);
    }

    /// <summary>Counts the triangles if they are opaque and fill the rectangle around them.</summary>
    public void Add(ReadOnlySpan<CanvasVertex> vertices, Rect clip)
    {
        (Vector2 min, Vector2 max, float area) = (new(float.MaxValue), new(float.MinValue), 0);
        for (int i = 0; i < vertices.Length; i++)
        {
            if (vertices[i].Color.A < 1)
            {
                return;
            }

            Vector2 point = vertices[i].Position;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            if (i % 3 == 2)
            {
                area += MathF.Abs(
                    Vector2.Cross(vertices[i - 1].Position - point, vertices[i - 2].Position - point)) / 2;
            }
        }

        var box = new Rect(min, max - min);
        Rect shown = box.Intersect(clip);
        if (!shown.IsEmpty && shown.Width > _width - Tolerance && MathF.Abs(area - box.Width * box.Height) < 1)
        {
            _rows.AsSpan((int)MathF.Round(shown.Y)..(int)MathF.Round(shown.Max.Y)).Fill(true);
        }
    }
}
