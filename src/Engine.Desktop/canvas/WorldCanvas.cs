namespace GlintDash.Engine.Desktop;

/// <summary>
/// Records a flat drawing that stands in the world, to be drawn in its turn among the blended surfaces. It hosts no
/// objects, and draws layers unfiltered.
/// </summary>
internal sealed class WorldCanvas : ICanvas
{
    public TriangleList Triangles { get; } = new() { IsInWorld = true };

    public Matrix4x4 Placement { get; private set; }

    public bool IsAlwaysOnTop { get; private set; }

    public void Record(CanvasRenderer renderer, Quaternion viewRotation)
    {
        Placement = Matrix4x4.CreateScale(1, -1, 1) * renderer.PlacementFor(viewRotation);
        IsAlwaysOnTop = renderer.IsAlwaysOnTop;
        Triangles.Clear();
        Triangles.ForgetClips();
        renderer.Draw(this);
    }

    public void DrawTriangles(ReadOnlySpan<CanvasVertex> vertices, Texture? texture, BlendMode blend) =>
        Triangles.Add(vertices, texture, blend);

    public void PushClip(Rect area) => Triangles.PushClip(area);

    public void PopClip() => Triangles.PopClip();

    public void DrawObject(SceneObject root, Vector2 origin, Vector2 scale, float alpha)
    {
    }

    public void BeginLayer(Rect area)
    {
    }

    public void EndLayer(Material? filter, Action<RenderTexture>? retouch = null)
    {
    }
}
