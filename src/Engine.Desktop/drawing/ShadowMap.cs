using System.Runtime.InteropServices;

namespace GlintDash.Engine.Desktop;

/// <summary>
/// The depth of the world as the sun sees it, for each view. What has stood still is kept in a second depth map while
/// the sun's view stays put, and each frame copied and drawn over with what moves, since the driver spends more on
/// preparing a caster's triangles than on copying its pixels.
/// </summary>
internal sealed unsafe class ShadowMap
{
    private const int Resolution = 1536;
    private const float TexelsOfOffset = 1.6f;
    private const float SlopeBias = 1.5f;

    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    private readonly uint _framebuffer = GlNames.Make(Gl.GenFramebuffers);
    private readonly uint _keptFramebuffer = GlNames.Make(Gl.GenFramebuffers);
    private readonly StillCasters _still = new();
    private readonly ShadowDamage _looseWrote = new(Resolution);
    private Matrix4x4 _lastSunToClip;

    // Whether the map holds the kept depth, with what was drawn over it last time.
    private bool _holdsKept;

    public ShadowMap()
    {
        uint kept = GlNames.Make(Gl.GenRenderbuffers);
        Gl.BindFramebuffer(Gl.Framebuffer, _keptFramebuffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, kept);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, 0, Gl.DepthComponent16, Resolution, Resolution);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.DepthAttachment, Gl.Renderbuffer, kept);
        Gl.DrawBuffer(Gl.Zero);
        Gl.ReadBuffer(Gl.Zero);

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
        bool sunHasMoved = sunToClip != _lastSunToClip;
        _lastSunToClip = sunToClip;
        CasterSort sort = _still.Sort(casters, sunHasMoved);

        Gl.Viewport(0, 0, Resolution, Resolution);
        Gl.Enable(Gl.PolygonOffsetFill);
        meshes.Begin(frame with { ViewProjection = sunToClip });
        if (sort == CasterSort.KeptAgain)
        {
            Gl.BindFramebuffer(Gl.Framebuffer, _keptFramebuffer);
            RenderState.ClearDepth();
            meshes.DrawDepthOnly(_still.Kept);
        }

        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        if (sort == CasterSort.AllLoose)
        {
            RenderState.ClearDepth();
        }
        else
        {
            Gl.BindFramebuffer(Gl.ReadFramebuffer, _keptFramebuffer);
            if (sort == CasterSort.KeptAgain || !_holdsKept)
            {
                Restore(new TexelRectangle(0, 0, Resolution, Resolution));
            }
            else
            {
                foreach (TexelRectangle written in _looseWrote.Rectangles())
                {
                    Restore(written);
                }
            }

            Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        }

        // Without the kept depth under them, next frame copies all of it back, and where they fell is not needed.
        _holdsKept = sort != CasterSort.AllLoose;
        if (_holdsKept)
        {
            MarkWhereDrawn(_still.Loose, sunToClip);
        }

        meshes.DrawDepthOnly(_still.Loose);
        Gl.Disable(Gl.PolygonOffsetFill);

        frame.WorldToShadow = sunToClip * ClipToTexture;
        frame.ShadowTexel = 1f / Resolution;
        frame.ShadowOffset = Window.TexelSize * TexelsOfOffset;
    }

    private static void Restore(TexelRectangle area)
    {
        (int right, int top) = (Math.Min(area.X + area.Width, Resolution), Math.Min(area.Y + area.Height, Resolution));
        Gl.BlitFramebuffer(area.X, area.Y, right, top, area.X, area.Y, right, top, Gl.DepthBufferBit, Gl.Nearest);
    }

    private void MarkWhereDrawn(List<Batch> casters, in Matrix4x4 sunToClip)
    {
        _looseWrote.Clear();
        foreach (Batch batch in casters)
        {
            Bounds box = batch.Key.Mesh.Bounds;
            foreach (ref readonly Instance instance in CollectionsMarshal.AsSpan(batch.Instances))
            {
                _looseWrote.Add(box.Transformed(instance.Placement), sunToClip);
            }
        }
    }
}
