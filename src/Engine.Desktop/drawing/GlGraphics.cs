namespace GlintDash.Engine.Desktop;

/// <summary>
/// The graphics device: draws the current world's frame into a picture, and whatever else the game asks for.
/// </summary>
public sealed unsafe class GlGraphics : IGraphics
{
    private static readonly Material PlainCopy = new(Material.Unlit);
    private static readonly Material EdgeFilter = new("smooth_edges");
    private static readonly Color Backdrop = Color.Hex(0x2B2550);

    // Multisampling doubles the time a software renderer takes over a frame, so there a filter smooths the edges.
    private readonly bool _multisamplesFrames = !Driver.IsSoftware();
    private readonly GpuStore _store = new();
    private readonly MeshPass _meshes;
    private readonly ViewDrawer _views;
    private readonly ScreenCanvas _canvas;

    // Without multisampling the scene is drawn into a texture of its own, which the edge filter reads as it writes the
    // picture, and the overlays then go straight into the picture. A software renderer copies a picture on this
    // thread, and only once it has finished all that was drawn before, so every copy that is left out lets the
    // drawing of one stage overlap the preparing of the next.
    private RenderTexture? _unfiltered;
    private (DrawTarget Scene, DrawTarget Picture)? _filterTargets;

    /// <summary>Needs an open window.</summary>
    internal GlGraphics()
    {
        RenderState.Prepare();
        var shaders = new ShaderLibrary();
        var canvases = new CanvasPass(_store, shaders, Tally);
        _meshes = new MeshPass(_store, shaders, canvases, Tally);
        _views = new ViewDrawer(_meshes, new SkyPass(shaders), Tally);
        _canvas = new ScreenCanvas(this, _store, canvases, _views);
        WarmUp = new ShaderWarmUp(_store, _meshes, _multisamplesFrames);
    }

    public DrawTally Tally { get; } = new();

    /// <summary>The last frame drawn.</summary>
    public RenderTexture Picture { get; private set; } = new(1, 1);

    public ShaderWarmUp WarmUp { get; }

    /// <summary>Draws the main camera's view and the overlays into <see cref="Picture"/>.</summary>
    public void DrawFrame()
    {
        GpuResource.DeleteAbandoned();
        Tally.Reset();
        Vector2 size = Device.Current.ScreenSize;
        if (Picture.Size != size)
        {
            ForgetFilterTargets();
            Release(Picture);
            Picture = new RenderTexture((int)size.X, (int)size.Y);
        }

        DrawTarget scene, frame;
        if (_multisamplesFrames)
        {
            scene = frame = _store.BorrowTarget(Picture, isSmooth: true);
        }
        else
        {
            (scene, frame) = FilterTargets();
        }

        // What hid the scene in the last frame, such as a banner across the bottom, most likely still does, and the
        // rows under it are left undrawn. When it has gone, the frame is drawn again.
        (int First, int End) shown = _canvas.Cover.Open(frame.Height);
        Compose(Camera.Main, scene, frame, shown);
        if (Camera.Main is not null && !_canvas.Cover.HidesAllBut(shown))
        {
            Compose(Camera.Main, scene, frame, (0, frame.Height));
        }

        if (_multisamplesFrames)
        {
            _store.Develop(scene, Picture);
        }

        Tally.EndStage(FrameStage.Presenting);
    }

    public void Clear(RenderTexture target, Color color)
    {
        _canvas.Flush();
        _store[target].BindAsTarget();
        RenderState.Clear(color);
    }

    public void Blit(Texture? source, RenderTexture target, Material? material = null)
    {
        _canvas.Flush();
        if (source == target)
        {
            BlitOntoItself(target, material);
            return;
        }

        _store[target].BindAsTarget();
        _meshes.Cover(source, material ?? PlainCopy);
    }

    public void Render(Camera camera, RenderTexture target, SceneObject? subject = null)
    {
        _canvas.Flush();
        DrawTarget smooth = _store.BorrowTarget(target, isSmooth: true);
        _views.Draw(camera, smooth, subject);
        _store.Develop(smooth, target);
    }

    public Bitmap Read(Texture texture) => texture is PixelTexture pixels ? pixels.Bitmap : _store[texture].Read();

    public override string ToString() => Driver.Name;

    public void Release(Texture texture)
    {
        _canvas.Flush();
        _store.Release(texture);
    }

    /// <summary>Copies the last frame into an area of the window, in pixels from its bottom left.</summary>
    internal void Present(Rect area, bool hasMargins)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        if (hasMargins)
        {
            RenderState.Clear(Backdrop);
        }

        _store[Picture].BindAsSource();
        (int left, int bottom) = ((int)area.X, (int)area.Y);
        Gl.BlitFramebuffer(
            0, 0, Picture.Width, Picture.Height,
            left, bottom + Picture.Height, left + Picture.Width, bottom,
            Gl.ColorBufferBit, Gl.Nearest);
        Tally.EndStage(FrameStage.Presenting);
    }

    /// <param name="scene">Where the camera's view goes: the frame itself, or what the edge filter reads.</param>
    /// <param name="shown">The rows of the frame that the overlays will not hide.</param>
    private void Compose(Camera? camera, DrawTarget scene, DrawTarget frame, (int First, int End) shown)
    {
        if (camera is null || shown.First >= shown.End)
        {
            frame.Clear(Backdrop);
        }
        else
        {
            // The filter reads the scene as far as its longest walk from each pixel it writes. With nothing hidden,
            // no rows are kept to at all.
            const int FilterReach = 12;
            (int First, int End)? kept = shown == (0, frame.Height) ? null : shown;
            (int, int)? drawn = kept is var (first, end) ? (first - FilterReach, end + FilterReach) : null;
            _views.Draw(camera, scene, isFrame: true, rows: drawn);
            if (scene != frame)
            {
                frame.Bind();
                RenderState.KeepToRows(kept, frame.Width);
                _meshes.Cover(_unfiltered, EdgeFilter);
                RenderState.KeepToRows(null, frame.Width);
            }

            Tally.EndStage(FrameStage.Edges);
        }

        _canvas.Draw(RenderScene.Current.Overlays, frame);
        Tally.EndStage(FrameStage.Overlays);
    }

    private (DrawTarget Scene, DrawTarget Picture) FilterTargets()
    {
        if (_filterTargets is { } targets)
        {
            return targets;
        }

        _unfiltered = new RenderTexture(Picture.Width, Picture.Height);
        targets = (new DrawTarget(_store[_unfiltered]), new DrawTarget(_store[Picture]));
        _filterTargets = targets;
        return targets;
    }

    private void ForgetFilterTargets()
    {
        if (_filterTargets is var (scene, picture))
        {
            scene.Dispose();
            picture.Dispose();
            Release(_unfiltered!);
            (_filterTargets, _unfiltered) = (null, null);
        }
    }

    // The driver cannot read a texture while it draws into it.
    private void BlitOntoItself(RenderTexture texture, Material? material)
    {
        var copy = RenderTexture.Borrow(texture.Width, texture.Height);
        Blit(texture, copy);
        Blit(copy, texture, material);
        copy.GiveBack();
    }
}
