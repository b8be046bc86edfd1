namespace GlintDash.Engine.Rendering;

/// <summary>A texture that is drawn into. It starts transparent.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>Takes one from the world's pool; its content is whatever its last user left.</summary>
    public static RenderTexture Borrow(int width, int height)
    {
        List<RenderTexture> free = World.Current.Get<Pool>().Free;
        RenderTexture texture = free.Find(t => t.Width == width && t.Height == height) ?? new(width, height);
        free.Remove(texture);
        return texture;
    }

    /// <summary>Copies it into a texture and returns that; a missing or ill-fitting one is replaced.</summary>
    public RenderTexture CopyInto(RenderTexture? copy)
    {
        if (copy is null || copy.Size != Size)
        {
            copy?.Release();
            copy = new RenderTexture(Width, Height);
        }

        World.Current.Platform.Graphics.Blit(this, copy);
        return copy;
    }

    public void GiveBack()
    {
        List<RenderTexture> free = World.Current.Get<Pool>().Free;
        if (free.Contains(this))
        {
            return;
        }

        free.Add(this);
        if (free.Count > Pool.Capacity)
        {
            free[0].Release();
            free.RemoveAt(0);
        }
    }

    private sealed class Pool
    {
        public const int Capacity = 16;

        public List<RenderTexture> Free { get; } = [];
    }
}
