namespace GlintDash.Engine.Desktop;

/// <summary>The depth of the world as the sun sees it, drawn afresh for each view.</summary>
internal sealed unsafe class ShadowMap
{
    private const int Resolution = 1536;
    private const float TexelsOfOffset = 1.6f;
    private const float SlopeBias = 1.5f;

    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    private readonly uint _framebuffer = GlNames.Make(Gl.GenFramebuffers);

    public ShadowMap()
    {
        uint depths = GlNames.Make(Gl.GenTextures);
        Gl.ActiveTexture(Gl.Texture0 + TextureUnits.ShadowMap);
        Gl.BindTexture(Gl.Texture2D, depths);
        Gl.TexImage2D(
            Gl.Texture2D, 0, Gl.DepthComponent16, Resolution, Resolution, 0, Gl.DepthComponent, Gl.Float, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapT, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureCompareMode, Gl.CompareToTexture);

        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, depths, 0);
        Gl.DrawBuffer(Gl.Zero);
        Gl.ReadBuffer(Gl.Zero);
        Gl.PolygonOffset(SlopeBias, 2);
    }

    public ShadowWindow Window { get; } = new(Resolution);

    /// <summary>Draws the casters, and tells the frame how to find their shadows.</summary>
    public void Draw(MeshPass meshes, List<Batch> casters, ref FrameUniforms frame)
    {
        Matrix4x4 sunToClip = RenderState.ToClip(Window.ViewProjection);
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.Viewport(0, 0, Resolution, Resolution);
        RenderState.ClearDepth();
        Gl.Enable(Gl.PolygonOffsetFill);
        meshes.Begin(frame with { ViewProjection = sunToClip });
        meshes.DrawDepthOnly(casters);
        Gl.Disable(Gl.PolygonOffsetFill);

        frame.WorldToShadow = sunToClip * ClipToTexture;
        frame.ShadowTexel = 1f / Resolution;
        frame.ShadowOffset = Window.TexelSize * TexelsOfOffset;
    }
}
