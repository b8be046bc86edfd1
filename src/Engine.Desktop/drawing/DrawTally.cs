namespace GlintDash.Engine.Desktop;

/// <summary>How much the last frame drew, shadows included.</summary>
public sealed class DrawTally
{
    // A software renderer sorts triangles on this thread and fills them on its others, but only once it is told
    // to start. Telling it every so often lets the two overlap.
    private const int TrianglesPerFlush = 8000;

    private int _flushedAt;

    public int Draws { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>Those of the triangles that went into the shadow map.</summary>
    public int ShadowTriangles { get; internal set; }

    internal void Reset() => (Draws, Triangles, ShadowTriangles, _flushedAt) = (0, 0, 0, 0);

    internal unsafe void Count(int triangles)
    {
        Draws++;
        Triangles += triangles;
        if (Triangles - _flushedAt >= TrianglesPerFlush)
        {
            _flushedAt = Triangles;
            Gl.Flush();
        }
    }
}
