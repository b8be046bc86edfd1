namespace GlintDash.Engine.Modelling;

/// <summary>One corner of a shape's triangles, while the shape is still being modelled.</summary>
internal record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 UV)
{
    public Color Color { get; init; } = Color.White;

    public Binding Binding { get; init; }
}

/// <summary>The one or two bones that carry a vertex; <c>Blend</c> is the second one's share.</summary>
internal readonly record struct Binding(string? First, string? Second, float Blend);
