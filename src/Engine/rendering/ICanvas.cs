namespace GlintDash.Engine.Rendering;

public readonly record struct CanvasVertex(Vector2 Position, Vector2 UV, Color Color);

/// <summary>A flat surface to draw on, in the order of the calls, with Y pointing down.</summary>
public interface ICanvas
{
    /// <summary>Three vertices a triangle, facing either way. Without a texture the vertex colours show.</summary>
    void DrawTriangles(ReadOnlySpan<CanvasVertex> vertices, Texture? texture, BlendMode blend = BlendMode.Alpha);

    /// <summary>Confines drawing to the part of the rectangle that lies within the present clip.</summary>
    void PushClip(Rect area);

    void PopClip();

    /// <summary>
    /// Draws the renderers at and below an object, whatever their layer, lit, without fog or perspective, looking
    /// along Z: the world point (x, y, z) lands on <paramref name="origin"/> + (x, -y) x <paramref name="scale"/>.
    /// </summary>
    void DrawObject(SceneObject root, Vector2 origin, Vector2 scale, float alpha);

    /// <summary>Sends the drawing that follows into a picture of the area instead.</summary>
    void BeginLayer(Rect area);

    /// <summary>Draws that picture in its place, once retouched and put through the material's shader.</summary>
    void EndLayer(Material? filter, Action<RenderTexture>? retouch = null);
}
