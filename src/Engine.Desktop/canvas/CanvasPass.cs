/*
 * Uploads a list of triangles to one vertex buffer and draws it run by run, a run being
 * neighbouring triangles that share a texture. The constructor describes the vertex layout once,
 * and Draw binds it again each time. Runs are drawn in list order, because they blend over what is
 * already there. The caller binds the target first, as ScreenCanvas does before it flushes.
 */
namespace GlintDash.Engine.Desktop;

/// <summary>Draws flat triangles into whichever target is bound.</summary>
internal sealed unsafe class CanvasPass
{
    private readonly uint _layout = GlNames.Make(Gl.GenVertexArrays);
    private readonly uint _buffer = GlNames.Make(Gl.GenBuffers);
    private readonly GpuStore _store;
    private readonly ShaderLibrary _shaders;
    private readonly DrawTally _tally;

    public CanvasPass(GpuStore store, ShaderLibrary shaders, DrawTally tally)
    {
        (_store, _shaders, _tally) = (store, shaders, tally);
        // The layout must be bound before the attributes are described, since it records them
        // together with the buffer bound at that moment.
        Gl.BindVertexArray(_layout);
        Gl.BindBuffer(Gl.ArrayBuffer, _buffer);
        for (uint i = 0; i < 3; i++)
        {
            // Position, texture point, colour.
            Gl.EnableVertexAttribArray(i);
            // The offsets come to 0, 8 and 16 bytes. This works because the two fields before the
            // colour are each as big as a Vector2, so CanvasVertex must keep that order.
            Gl.VertexAttribPointer(i, i < 2 ? 2 : 4, Gl.Float, 0, sizeof(CanvasVertex), (int)i * sizeof(Vector2));
        }
    }

    /// <param name="willBeFiltered">Text and pictures are smooth already: the edge filter would only fray them.</param>
    public void Draw(TriangleList triangles, in Matrix4x4 canvasToClip, DepthUse depth, bool willBeFiltered = false)
    {
        Gl.BindVertexArray(_layout);
        GlNames.Fill(Gl.ArrayBuffer, _buffer, triangles.Vertices);
        RenderState.Set(blends: true, depth);
        ShaderProgram? previous = null;
        int start = 0;
        foreach ((Texture? texture, int end, bool mayShrink) in triangles.Runs)
        {
            ShaderProgram program = _shaders.Use("canvas", texture is null ? 0 : ShaderFeatures.Textured);
            // A program keeps its uniforms, so the matrix is set only on a change. The first run
            // always counts as one.
            if (program != previous)
            {
                program.Find("CanvasToClip")?.Set(canvasToClip);
            }

            if (texture is not null)
            {
                _store[texture].Bind(TextureUnits.FirstOfMaterial, mayShrink);
            }

            RenderState.MarkAsSmooth(willBeFiltered && texture is not null);
            // A run stores just its end. With ends at 6 and 18, the second draws 12 vertices from
            // 6, which is 4 triangles.
            Gl.DrawArrays(Gl.Triangles, start, end - start);
            _tally.Count((end - start) / 3, end - start);
            (previous, start) = (program, end);
        }

        // Puts the shared mark back, so that later drawing is not taken for smooth.
        RenderState.MarkAsSmooth(false);
    }
}
