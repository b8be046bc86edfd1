namespace GlintDash.Engine.Desktop;

/// <summary>
/// Where in the shadow map the casters drawn over the kept depth wrote, in square blocks of texels, so that the
/// kept depth need be copied back only there: copying all of it cost more than drawing what moves.
/// </summary>
internal sealed class ShadowDamage
{
    public const int Block = 32;

    // Texels a caster's box may miss by: rounding, and triangles that cover a texel's centre from just outside.
    private const float Margin = 2;

    private readonly int _resolution;
    private readonly int _blocks;
    private readonly bool[] _damaged;
    private readonly List<TexelRectangle> _rectangles = [];
    private List<TexelRectangle> _open = [];
    private List<TexelRectangle> _growing = [];

    public ShadowDamage(int resolution)
    {
        _resolution = resolution;
        _blocks = (resolution + Block - 1) / Block;
        _damaged = new bool[_blocks * _blocks];
    }

    public void Clear() => Array.Clear(_damaged);

    /// <summary>Marks where a box in the world falls in the map, with the map's view and projection.</summary>
    public void Add(in Bounds box, in Matrix4x4 worldToClip)
    {
        Bounds clip = box.Transformed(worldToClip);
        float half = _resolution / 2f;
        int left = Math.Max((int)((clip.Min.X + 1) * half - Margin), 0) / Block;
        int right = Math.Min((int)((clip.Max.X + 1) * half + Margin), _resolution - 1) / Block;
        int bottom = Math.Max((int)((clip.Min.Y + 1) * half - Margin), 0) / Block;
        int top = Math.Min((int)((clip.Max.Y + 1) * half + Margin), _resolution - 1) / Block;
        for (int row = bottom; row <= top; row++)
        {
            Array.Fill(_damaged, true, row * _blocks + left, Math.Max(right - left + 1, 0));
        }
    }

    /// <summary>The marked blocks as few rectangles of texels: runs along each row, joined with the same run below.</summary>
    public List<TexelRectangle> Rectangles()
    {
        _rectangles.Clear();
        _open.Clear();
        for (int row = 0; row < _blocks; row++)
        {
            _growing.Clear();
            for (int column = 0; column < _blocks; column++)
            {
                if (!_damaged[row * _blocks + column])
                {
                    continue;
                }

                int start = column;
                while (column + 1 < _blocks && _damaged[row * _blocks + column + 1])
                {
                    column++;
                }

                _growing.Add(Grow(new TexelRectangle(start * Block, row * Block, (column - start + 1) * Block, Block)));
            }

            _rectangles.AddRange(_open);
            (_open, _growing) = (_growing, _open);
        }

        _rectangles.AddRange(_open);
        return _rectangles;
    }

    /// <summary>The run, or the rectangle of the row below that it carries on, taken out of those still open.</summary>
    private TexelRectangle Grow(TexelRectangle run)
    {
        for (int i = 0; i < _open.Count; i++)
        {
            if (_open[i].X == run.X && _open[i].Width == run.Width)
            {
                TexelRectangle below = _open[i];
                _open.RemoveAt(i);
                return below with { Height = below.Height + run.Height };
            }
        }

        return run;
    }
}

/// <summary>A rectangle of a target, in whole texels from its first row and column.</summary>
internal readonly record struct TexelRectangle(int X, int Y, int Width, int Height);
