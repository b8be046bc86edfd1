namespace GlintDash.Engine.Desktop;

/// <summary>The canvas over the world's picture, in pixels from its top left.</summary>
internal sealed class ScreenCanvas(IGraphics graphics, GpuStore store, CanvasPass pass, ViewDrawer views) : ICanvas
{
    private readonly Recycler<TriangleList> _lists = new();

    // The screen at the bottom, and above it the layers that are open.
    private readonly Stack<Layer> _layers = [];

    private TriangleList Triangles => _layers.Peek().Triangles;

    public void Draw(List<Action<ICanvas>> overlays, SmoothTarget screen)
    {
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
        _ = (texture as PixelTexture)?.Bitmap;
        Triangles.Add(vertices, texture, blend);
    }

    public void PushClip(Rect area) => Triangles.PushClip(area);

    public void PopClip() => Triangles.PopClip();

    public void DrawObject(SceneObject root, Vector2 origin, Vector2 scale, float alpha)
    {
        if (!root.IsActive)
        {
            return;
        }

        Flush();
        (Rect area, SmoothTarget target, _, TriangleList triangles) = _layers.Peek();
        Rect clip = triangles.Clip?.Intersect(area) ?? area;
        Matrix4x4 toPixels =
            Matrix4x4.CreateScale(scale.X, -scale.Y, 1) * Matrix4x4.CreateTranslation(new Vector3(origin - area.Min, 0));
        views.DrawFlat(root, toPixels, alpha, new Rect(clip.Min - area.Min, clip.Size), target);
    }

    public void BeginLayer(Rect area)
    {
        Flush();
        area = area.Intersect(_layers.Peek().Area.Grow(_layers.Peek().Area.Height));
        Vector2 corner = Vector2.Round(area.Min);
        Vector2 size = Vector2.Max(Vector2.Round(area.Size), Vector2.One);
        var picture = RenderTexture.Borrow((int)size.X, (int)size.Y);
        SmoothTarget target = store.BorrowTarget(picture);
        target.Clear(Color.Clear);
        Open(new Rect(corner, size), target, picture);
    }

    public void EndLayer(Material? filter)
    {
        (Rect area, SmoothTarget target, RenderTexture? picture, _) = Close();
        store.Develop(target, picture!);
        if (filter is not null)
        {
            graphics.Blit(picture, picture!, filter);
        }

        this.DrawPicture(area, picture, Color.White);
        Flush();
        picture!.GiveBack();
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

    private void Open(Rect area, SmoothTarget target, RenderTexture? picture)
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

    private readonly record struct Layer(Rect Area, SmoothTarget Target, RenderTexture? Picture, TriangleList Triangles);
}
