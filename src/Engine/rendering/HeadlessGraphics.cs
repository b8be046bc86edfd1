using System.Runtime.CompilerServices;

namespace GlintDash.Engine.Rendering;

/// <summary>
/// Stands in for the graphics device where there is none: it draws nothing, and any picture not held in memory
/// reads back blank. Like a device it holds on to each texture it is handed until the texture is released or
/// collected, so that a test can see the textures that the game forgets to let go of.
/// </summary>
public sealed class HeadlessGraphics : IGraphics
{
    private static readonly object Held = new();

    private readonly ConditionalWeakTable<Texture, object> _textures = [];
    private readonly RecordingCanvas _canvas;

    public HeadlessGraphics() => _canvas = new RecordingCanvas(this);

    /// <summary>The textures it holds. Collect the garbage first, or the dead are counted too.</summary>
    public int TextureCount => _textures.Count();

    public void Clear(RenderTexture target, Color color) => Hold(target);

    public void Blit(Texture? source, RenderTexture target, Material? material = null)
    {
        Hold(source);
        Hold(target);
    }

    public void Render(Camera camera, RenderTexture target, SceneObject? subject = null) => Hold(target);

    public Bitmap Read(Texture texture)
    {
        if (texture is PixelTexture pixels)
        {
            return pixels.Bitmap;
        }

        Hold(texture);
        return new Bitmap(texture.Width, texture.Height);
    }

    public void Release(Texture texture) => _textures.Remove(texture);

    /// <summary>
    /// Goes through a frame as a window would, without drawing: the renderers' materials and flat drawings, then the
    /// overlays. It takes the textures they draw with, and paints what is painted when seen.
    /// </summary>
    public void DrawFrame()
    {
        foreach (Renderer renderer in RenderScene.Current.Renderers)
        {
            foreach (Texture? texture in renderer.Material.Textures.Values)
            {
                Hold(texture);
            }

            if (renderer is CanvasRenderer flat)
            {
                _canvas.DrawSafely(flat.Draw);
            }
        }

        foreach (Action<ICanvas> overlay in RenderScene.Current.Overlays)
        {
            _canvas.DrawSafely(overlay);
        }
    }

    private void Hold(Texture? texture)
    {
        if (texture is not null)
        {
            _textures.AddOrUpdate(texture, Held);
        }
    }

    private sealed class RecordingCanvas(HeadlessGraphics graphics) : ICanvas
    {
        private readonly Stack<(Rect Area, RenderTexture Picture)> _layers = [];

        public void DrawSafely(Action<ICanvas> draw)
        {
            try
            {
                draw(this);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }

            while (_layers.Count > 0)
            {
                EndLayer(filter: null);
            }
        }

        public void DrawTriangles(
            ReadOnlySpan<CanvasVertex> vertices, Texture? texture, BlendMode blend = BlendMode.Alpha) =>
            graphics.Hold(texture);

        public void PushClip(Rect area)
        {
        }

        public void PopClip()
        {
        }

        public void DrawObject(SceneObject root, Vector2 origin, Vector2 scale, float alpha)
        {
        }

        public void BeginLayer(Rect area)
        {
            var size = Vector2.Max(Vector2.Round(area.Size), Vector2.One);
            _layers.Push((area, RenderTexture.Borrow((int)size.X, (int)size.Y)));
        }

        public void EndLayer(Material? filter, Action<RenderTexture>? retouch = null)
        {
            (Rect area, RenderTexture picture) = _layers.Pop();
            graphics.Hold(picture);
            retouch?.Invoke(picture);
            if (filter is not null)
            {
                graphics.Blit(picture, picture, filter);
            }

            this.DrawPicture(area, picture, Color.White);
            picture.GiveBack();
        }
    }
}
