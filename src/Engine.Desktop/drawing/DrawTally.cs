namespace GlintDash.Engine.Desktop;

/// <summary>How much the last frame drew, shadows included, and, when asked, when each stage ends.</summary>
public sealed class DrawTally
{
    // A software renderer sorts triangles on this thread and fills them on its others, but only once it is told
    // to start. Telling it every so often lets the two overlap.
    private const int TrianglesPerFlush = 8000;

    private int _flushedAt;
    private uint _pixelQuery;
    private bool _isCountingPixels;

    public int Draws { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>The vertices that the vertex stage was given, once for each copy drawn.</summary>
    public int Vertices { get; private set; }

    /// <summary>Those of the triangles that went into the shadow map.</summary>
    public int ShadowTriangles { get; internal set; }

    /// <summary>
    /// Hears the end of each stage of a frame, and of the frame's start, with the pixels the stage wrote (those that
    /// passed the depth test, however often each was overdrawn). It hears once the driver has finished all that was
    /// asked of it until then, so that the time of each stage can be told apart. Waiting for the driver costs the
    /// overlap of the stages, so this is for measuring only.
    /// </summary>
    public Action<FrameStage?, long>? StageEnded { get; set; }

    internal void Reset()
    {
        (Draws, Triangles, Vertices, ShadowTriangles, _flushedAt) = (0, 0, 0, 0, 0);
        EndStage(null);
    }

    internal unsafe void EndStage(FrameStage? stage)
    {
        if (StageEnded is not { } hear)
        {
            return;
        }

        ulong pixels = 0;
        if (_isCountingPixels)
        {
            Gl.EndQuery(Gl.SamplesPassed);
            Gl.GetQueryObjectui64v(_pixelQuery, Gl.QueryResult, &pixels);
        }

        Gl.Finish();
        hear(stage, (long)pixels);
        _pixelQuery = _pixelQuery == 0 ? GlNames.Make(Gl.GenQueries) : _pixelQuery;
        _isCountingPixels = stage != FrameStage.Presenting;
        if (_isCountingPixels)
        {
            Gl.BeginQuery(Gl.SamplesPassed, _pixelQuery);
        }
    }

    internal unsafe void Count(int triangles, int vertices)
    {
        Draws++;
        Triangles += triangles;
        Vertices += vertices;
        if (Triangles - _flushedAt >= TrianglesPerFlush)
        {
            _flushedAt = Triangles;
            Gl.Flush();
        }
    }
}
