namespace GlintDash.Content.Idle;

/// <summary>
/// Draws every contact shadow of the scene in one blended mesh: an oval under each shown mark, darkest at its middle
/// (which the fitting itself covers) and clear at its rim. The mesh is rebuilt only when a mark is shown, hidden or moved, which happens when something
/// is bought or a map is switched, so that the shadows cost one draw and no work in an ordinary frame.
/// </summary>
internal sealed class FootingLayer : Component
{
    private const int Sides = 8;

    /// <summary>Where it has faded, as a share of the footprint's size: nearly as far again beyond its edge.</summary>
    private const float Reach = 0.9f;

    private const float Height = 0.014f;

    private static readonly Color Middle = Palette.Ink.WithAlpha(0.7f);
    private static readonly Color Rim = Palette.Ink.WithAlpha(0);
    private static readonly Material Veil = new(Material.Unlit) { Name = "Contact shadows", Blend = BlendMode.Alpha };

    private readonly Mesh _mesh = new() { Name = "Contact shadows" };
    private FootingMark[] _marks = [];
    private Vector3[] _drawnAt = [];
    private bool[] _isDrawn = [];
    private MeshRenderer _renderer = null!;

    protected override void OnCreate() =>
        _renderer = Object.Add(new MeshRenderer(_mesh) { Material = Veil, CastsShadow = false, IsEnabled = false });

    protected override void OnStart()
    {
        _marks = [.. Scenes.FindAll<FootingMark>(includeInactive: true)];
        _drawnAt = new Vector3[_marks.Length];
        _isDrawn = new bool[_marks.Length];
        Rebuild();
    }

    protected override void OnLateFrame()
    {
        for (int i = 0; i < _marks.Length; i++)
        {
            bool isShown = IsShown(_marks[i]);
            if (isShown != _isDrawn[i] || (isShown && _marks[i].Transform.Position != _drawnAt[i]))
            {
                Rebuild();
                return;
            }
        }
    }

    private static bool IsShown(FootingMark mark) => mark.IsAlive() && mark.Object.IsActiveInScene;

    private void Rebuild()
    {
        int shown = 0;
        for (int i = 0; i < _marks.Length; i++)
        {
            _isDrawn[i] = IsShown(_marks[i]);
            _drawnAt[i] = _isDrawn[i] ? _marks[i].Transform.Position : default;
            shown += _isDrawn[i] ? 1 : 0;
        }

        var positions = new Vector3[shown * (Sides + 1)];
        var colors = new Color[positions.Length];
        var indices = new int[shown * Sides * 3];
        int vertex = 0, index = 0;
        for (int i = 0; i < _marks.Length; i++)
        {
            if (!_isDrawn[i])
            {
                continue;
            }

            var size = new Vector2(_marks[i]._width, _marks[i]._depth);
            int middle = vertex;
            positions[vertex] = _drawnAt[i] with { Y = Height };
            colors[vertex++] = Middle;
            for (int side = 0; side < Sides; side++)
            {
                float angle = side * MathF.Tau / Sides;
                var way = new Vector3(MathF.Cos(angle) * size.X, 0, MathF.Sin(angle) * size.Y);
                (positions[vertex], colors[vertex++]) = (positions[middle] + way * Reach, Rim);

                // Anticlockwise seen from above, so that the triangles face up.
                (indices[index++], indices[index++], indices[index++]) =
                    (middle, middle + 1 + (side + 1) % Sides, middle + 1 + side);
            }
        }

        _mesh.Positions = positions;
        _mesh.Normals = [.. Enumerable.Repeat(Vector3.Up, positions.Length)];
        _mesh.Colors = colors;
        _mesh.Indices = indices;
        _mesh.Changed();
        _renderer.IsEnabled = shown > 0;
    }
}
