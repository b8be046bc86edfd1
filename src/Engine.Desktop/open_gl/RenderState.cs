namespace GlintDash.Engine.Desktop;

internal enum DepthUse
{
    Ignore,
    Test,
    TestAndWrite,
}

/// <summary>The driver's switches. Every draw sets all of them, so none depends on the draw before it.</summary>
internal static unsafe class RenderState
{
    /// <summary>Sets what seldom changes.</summary>
    public static void Prepare()
    {
        MarkAsSmooth(false);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.Disable(Gl.Dither);
    }

    /// <summary>
    /// All colours are premultiplied, so one blend serves every mode. While marking, what is drawn takes alpha away
    /// instead of adding it, which tells the edge filter to leave those pixels alone.
    /// </summary>
    public static void MarkAsSmooth(bool marks) =>
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, marks ? Gl.Zero : Gl.One, Gl.OneMinusSourceAlpha);

    public static void Set(bool blends, DepthUse depth, bool cullsBack = false, bool isMirrored = false)
    {
        GlNames.Switch(Gl.Blend, blends);
        GlNames.Switch(Gl.DepthTest, depth != DepthUse.Ignore);
        Gl.DepthMask(depth == DepthUse.TestAndWrite ? (byte)1 : (byte)0);
        GlNames.Switch(Gl.CullFaceTest, cullsBack);
        Gl.FrontFace(isMirrored ? Gl.Clockwise : Gl.CounterClockwise);
    }

    /// <summary>Keeps what follows, clearing included, to a band of rows of the bound target, or to none.</summary>
    public static void KeepToRows((int First, int End)? rows, int width)
    {
        GlNames.Switch(Gl.ScissorTest, rows is not null);
        if (rows is var (first, end))
        {
            Gl.Scissor(0, Math.Max(first, 0), width, Math.Max(end - Math.Max(first, 0), 0));
        }
    }

    public static void Clear(Color color)
    {
        Vector4 channels = Premultiplied.From(color);
        Gl.ClearColor(channels.X, channels.Y, channels.Z, channels.W);
        Gl.DepthMask(1);
        Gl.Clear(Gl.ColorBufferBit | Gl.DepthBufferBit);
    }

    public static void ClearDepth()
    {
        Gl.DepthMask(1);
        Gl.Clear(Gl.DepthBufferBit);
    }

    /// <summary>
    /// From the engine's projected space (Y up, depth 0 to 1) to the driver's. Y is turned over, so that the first
    /// row of every target is its top, as in a bitmap.
    /// </summary>
    public static Matrix4x4 ToClip(in Matrix4x4 viewProjection) =>
        viewProjection * Matrix4x4.CreateScale(1, -1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
}
