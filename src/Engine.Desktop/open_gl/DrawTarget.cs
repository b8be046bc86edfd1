namespace GlintDash.Engine.Desktop;

/// <summary>A picture with depth, to draw views into and then copy into a texture, or to draw into one.</summary>
internal sealed unsafe class DrawTarget : GpuResource
{
    private const int SamplesWhenSmooth = 4;

    private readonly uint _framebuffer = GlNames.Make(Gl.GenFramebuffers);
    private readonly uint _color;
    private readonly uint _depth;

    /// <param name="isSmooth">Whether it is multisampled.</param>
    public DrawTarget(int width, int height, bool isSmooth)
    {
        (Width, Height, IsSmooth) = (width, height, isSmooth);
        Bind();
        _color = Attach(Gl.ColorAttachment0, Gl.Rgba8);
        _depth = Attach(Gl.DepthAttachment, Gl.DepthComponent24);
    }

    /// <summary>Draws straight into a texture, with a depth of its own, where a copy would cost a pass.</summary>
    public DrawTarget(GpuTexture picture)
    {
        (Width, Height, IsSmooth) = (picture.Width, picture.Height, false);
        Bind();
        picture.AttachAsColour();
        _depth = Attach(Gl.DepthAttachment, Gl.DepthComponent24);
    }

    public int Width { get; }

    public int Height { get; }

    public bool IsSmooth { get; }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    public void Clear(Color color)
    {
        Bind();
        RenderState.Clear(color);
    }

    /// <summary>The texture has this target's size.</summary>
    public void CopyInto(GpuTexture texture)
    {
        texture.BindAsTarget();
        Gl.BindFramebuffer(Gl.ReadFramebuffer, _framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBufferBit, Gl.Nearest);
    }

    protected override void Delete()
    {
        GlNames.Delete(Gl.DeleteFramebuffers, _framebuffer);
        if (_color != 0)
        {
            GlNames.Delete(Gl.DeleteRenderbuffers, _color);
        }

        GlNames.Delete(Gl.DeleteRenderbuffers, _depth);
    }

    private uint Attach(uint attachment, uint storage)
    {
        uint buffer = GlNames.Make(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, IsSmooth ? SamplesWhenSmooth : 0, storage, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
