namespace GlintDash.Engine.Desktop;

/// <summary>The canvas over the world's picture, in pixels from its top left.</summary>
internal sealed class ScreenCanvas(IGraphics graphics, GpuStore store, CanvasPass pass, ViewDrawer views) : ICanvas
{
    private const int LargestLayer = 4096;

    // A moving model's layer grows and shrinks in steps, so that the same few targets serve again and again.
    private const int ModelLayerStep = 96;

    private readonly Recycler<TriangleList> _lists = new();

    // The screen at the bottom, and above it the layers that are open.
    private readonly Stack<Layer> _layers = [];

    /// <summary>How much of the screen the last drawing hid.</summary>
    public ScreenCover Cover { get; } = new();

    private TriangleList Triangles => _layers.Peek().Triangles;

    private Rect VisibleArea => Triangles.Clip?.Intersect(_layers.Peek().Area) ?? _layers.Peek().Area;

    public void Draw(List<Action<ICanvas>> overlays, DrawTarget screen)
    {
        Cover.Reset(screen.Width, screen.Height);
        Open(new Rect(0, 0, screen.Width, screen.Height), screen, picture: null);
        for (int i = 0; i < overlays.Count; i++)
        {
            DrawOverlay(overlays[i]);
        }

        Close();
    }

    /// <summary>Draws what is waiting. Called before anything that could change a texture it refers to.</summary>
    public void Flush()
    {
        if (!_layers.TryPeek(out Layer layer) || layer.Triangles.Runs.IsEmpty)
        {
            return;
        }

        Rect area = layer.Area;
        layer.Target.Bind();
        var toClip = Matrix4x4.CreateOrthographicOffCenter(area.X, area.Max.X, area.Y, area.Max.Y, -1, 1);
        pass.Draw(layer.Triangles, toClip, DepthUse.Ignore);
        layer.Triangles.Clear();
    }

    public void DrawTriangles(ReadOnlySpan<CanvasVertex> vertices, Texture? texture, BlendMode blend = BlendMode.Alpha)
    {
        // Asked for now, so that a picture which fails to paint is its overlay's fault and not the frame's.
        bool isOpaque = texture is null || store[texture].IsOpaque;
        if (isOpaque && blend != BlendMode.Additive && _layers.Count == 1)
        {
            Cover.Add(vertices, VisibleArea);
        }

        Triangles.Add(vertices, texture, blend);
    }

    public void PushClip(Rect area) => Triangles.PushClip(area);

    public void PopClip() => Triangles.PopClip();

    public void DrawObject(SceneObject root, Vector2 origin, Vector2 scale, float alpha)
    {
        Matrix4x4 toCanvas = Matrix4x4.CreateScale(scale.X, -scale.Y, 1) * Matrix4x4.CreateTranslation(new(origin, 0));
        if (!root.IsActive || views.Extent(root) is not { } extent)
        {
            return;
        }

        Bounds flat = extent.Transformed(toCanvas);
        Rect covered = VisibleArea.Intersect(Rect.Between(flat.Min.AsVector2(), flat.Max.AsVector2()).Grow(1));
        if (covered.IsEmpty)
        {
            return;
        }

        if (root.GetInChildren<MeshRenderer>() is null)
        {
            DrawFlat(root, toCanvas, flat, alpha);
            return;
        }

        // A model, unlike a spray of particles, is worth a layer: its edges come out smooth and it fades as a whole.
        Vector2 size = Vector2.Round(covered.Size / ModelLayerStep + new Vector2(0.5f)) * ModelLayerStep;
        OpenLayer(new Rect(covered.Min, size), isSmooth: true);
        DrawFlat(root, toCanvas, flat, alpha: 1);
        CloseLayer(filter: null, alpha);
    }

    public void BeginLayer(Rect area) => OpenLayer(area, _layers.Peek().Target.IsSmooth);

    public void EndLayer(Material? filter, Action<RenderTexture>? retouch = null) =>
        CloseLayer(filter, alpha: 1, retouch);

    private void DrawFlat(SceneObject root, Matrix4x4 toCanvas, Bounds flat, float alpha)
    {
        Flush();
        (Rect area, DrawTarget target, _, _) = _layers.Peek();
        Bounds depths = flat.Grow(1);
        Matrix4x4 projection = toCanvas * Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            area.X, area.Max.X, area.Max.Y, area.Y, depths.Min.Z, depths.Max.Z);
        views.DrawFlat(root, projection, alpha, new Rect(VisibleArea.Min - area.Min, VisibleArea.Size), target);
    }

    private void OpenLayer(Rect area, bool isSmooth)
    {
        Flush();
        var size = Vector2.Clamp(Vector2.Round(area.Size), Vector2.One, new Vector2(LargestLayer));
        var picture = RenderTexture.Borrow((int)size.X, (int)size.Y);
        DrawTarget target = store.BorrowTarget(picture, isSmooth);
        target.Clear(Color.Clear);
        Open(new Rect(Vector2.Round(area.Min), size), target, picture);
    }

    private void CloseLayer(Material? filter, float alpha, Action<RenderTexture>? retouch = null)
    {
        RenderTexture picture = _layers.Peek().Picture ?? throw new InvalidOperationException("No layer is open.");
        (Rect area, DrawTarget target, _, _) = Close();
        store.Develop(target, picture);
        retouch?.Invoke(picture);
        if (filter is not null)
        {
            graphics.Blit(picture, picture, filter);
        }

        this.DrawPicture(area, picture, Color.White.WithAlpha(alpha));
        Flush();
        picture.GiveBack();
    }

    private void DrawOverlay(Action<ICanvas> overlay)
    {
        try
        {
            overlay(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            while (_layers.Count > 1)
            {
                EndLayer(filter: null);
            }

            Triangles.ForgetClips();
        }
    }

    private void Open(Rect area, DrawTarget target, RenderTexture? picture)
    {
        _layers.Push(new Layer(area, target, picture, _lists.Next()));
        Triangles.ForgetClips();
    }

    private Layer Close()
    {
        Flush();
        _lists.GiveBackLast();
        return _layers.Pop();
    }

    private readonly record struct Layer(Rect Area, DrawTarget Target, RenderTexture? Picture, TriangleList Triangles);
}
