/*
 * Owns a framebuffer with multisampled colour and depth buffers of one fixed size. A frame calls
 * Clear or Bind, draws, and then calls ResolveInto to average the samples into a plain texture
 * that can be sampled.
 */
namespace GlintDash.Engine.Desktop;

/// <summary>A multisampled picture with depth: drawn into for its smooth edges, then resolved into a texture.</summary>
internal sealed unsafe class SmoothTarget : GpuResource
{
    private const int Samples = 4;

    private readonly uint _framebuffer = GlNames.Make(Gl.GenFramebuffers);
    private readonly uint _color;
    private readonly uint _depth;

    public SmoothTarget(int width, int height)
    {
        (Width, Height) = (width, height);
        // Attach works on whichever framebuffer is bound, and takes its size from Width and
        // Height, so both must be set up first.
        Bind();
        _color = Attach(Gl.ColorAttachment0, Gl.Rgba8);
        _depth = Attach(Gl.DepthAttachment, Gl.DepthComponent24);
    }

    public int Width { get; }

    public int Height { get; }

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
    public void ResolveInto(GpuTexture texture)
    {
        // This binds the texture's framebuffer for reading as well as drawing, so the read side is
        // pointed back here afterwards; the other order would copy the texture onto itself. The
        // texture stays bound as the drawing target.
        texture.BindAsTarget();
        Gl.BindFramebuffer(Gl.ReadFramebuffer, _framebuffer);
        // A multisampled source cannot be scaled while it is resolved, hence equal rectangles.
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBufferBit, Gl.Nearest);
    }

    protected override void Delete()
    {
        GlNames.Delete(Gl.DeleteFramebuffers, _framebuffer);
        GlNames.Delete(Gl.DeleteRenderbuffers, _color);
        GlNames.Delete(Gl.DeleteRenderbuffers, _depth);
    }

    private uint Attach(uint attachment, uint storage)
    {
        uint buffer = GlNames.Make(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, storage, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
