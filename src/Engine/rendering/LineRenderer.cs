using System.Runtime.InteropServices;

namespace GlintDash.Engine.Rendering;

/// <summary>
/// A ribbon through points in the world. Its texture's U runs along it, one repeat for each width of length, so a
/// pattern keeps its shape however long the line is.
/// </summary>
public sealed class LineRenderer : Renderer
{
    private readonly Mesh _ribbon = new() { Name = "Line" };

    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 0.2f;

    /// <summary>Whether it faces up, like a road marking, instead of facing the viewer.</summary>
    public bool LiesFlat { get; set; }

    public override Bounds Bounds => Bounds.Of(CollectionsMarshal.AsSpan(Points)).Grow(Width);

    public override void Submit(IDrawList list)
    {
        if (Points.Count >= 2)
        {
            Lay(LiesFlat ? Vector3.UnitY : list.ViewRotation * -Vector3.UnitZ);
            list.Add(_ribbon, Material, Matrix4x4.Identity, Tint, castsShadow: false);
        }
    }

    private void Lay(Vector3 facing)
    {
        if (_ribbon.Positions.Length != 2 * Points.Count)
        {
            Resize();
        }

        float along = 0;
        for (int i = 0; i < Points.Count; i++)
        {
            Vector3 behind = Points[i] - Points[Math.Max(i - 1, 0)];
            Vector3 ahead = Points[Math.Min(i + 1, Points.Count - 1)] - Points[i];
            Vector3 side = Vector3.Cross(facing, behind.Normalized + ahead.Normalized).Normalized * Width / 2;
            along += behind.Length() / Width;
            (_ribbon.Positions[2 * i], _ribbon.UVs[2 * i]) = (Points[i] - side, new Vector2(along, 0));
            (_ribbon.Positions[2 * i + 1], _ribbon.UVs[2 * i + 1]) = (Points[i] + side, new Vector2(along, 1));
        }

        Array.Fill(_ribbon.Normals, facing);
        _ribbon.Changed();
    }

    private void Resize()
    {
        _ribbon.Positions = new Vector3[2 * Points.Count];
        _ribbon.Normals = new Vector3[2 * Points.Count];
        _ribbon.UVs = new Vector2[2 * Points.Count];
        int[] quad = [0, 2, 3, 0, 3, 1];
        _ribbon.Indices = [.. Enumerable.Range(0, Points.Count - 1).SelectMany(i => quad.Select(k => 2 * i + k))];
    }
}
