using System.Buffers;

namespace GlintDash.Engine.Desktop;

/// <summary>A texture in the driver: top row first, colours multiplied by alpha so that edges filter cleanly.</summary>
internal sealed unsafe class GpuTexture : GpuResource
{
    private readonly uint _name = GlNames.Make(Gl.GenTextures);
    private uint _framebuffer;
    private int _version = -1;
    private bool _hasMipmaps;

    public GpuTexture(Texture texture)
    {
        (Width, Height) = (Math.Max(texture.Width, 1), Math.Max(texture.Height, 1));
        uint wrap = texture.Repeats ? Gl.Repeat : Gl.ClampToEdge;
        Select();
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapT, wrap);
        if (texture is not PixelTexture)
        {
            Store(Width, Height, new uint[Width * Height]);
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether every pixel is known to be opaque.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>Takes over the texture's pixels if they have changed.</summary>
    public void Follow(PixelTexture texture)
    {
        if (_version == texture.Version)
        {
            return;
        }

        _version = texture.Version;
        Bitmap bitmap = texture.Bitmap;
        uint[] pixels = ArrayPool<uint>.Shared.Rent(bitmap.Pixels.Length);
        IsOpaque = !bitmap.Pixels.AsSpan().ContainsAnyExceptInRange(0xFF000000, uint.MaxValue);
        Premultiplied.From(bitmap.Pixels, pixels);
        Store(bitmap.Width, bitmap.Height, pixels);
        ArrayPool<uint>.Shared.Return(pixels);
    }

    /// <param name="mayShrink">Whether it may be drawn well below its size. Only then are mipmaps worth making.</param>
    public void Bind(uint unit, bool mayShrink)
    {
        Gl.ActiveTexture(Gl.Texture0 + unit);
        Gl.BindTexture(Gl.Texture2D, _name);
        if (mayShrink && !_hasMipmaps)
        {
            _hasMipmaps = true;
            Gl.GenerateMipmap(Gl.Texture2D);
            Gl.TexParameteri(Gl.Texture2D, Gl.TextureMinFilter, Gl.LinearMipmapLinear);
        }
    }

    /// <summary>Sends the drawing that follows into this texture.</summary>
    public void BindAsTarget()
    {
        DropMipmaps();
        BindFramebuffer(Gl.Framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    public void BindAsSource() => BindFramebuffer(Gl.ReadFramebuffer);

    /// <summary>Makes it the colour of the bound framebuffer, which must never sample it while it draws.</summary>
    public void AttachAsColour()
    {
        DropMipmaps();
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment0, Gl.Texture2D, _name, 0);
    }

    public Bitmap Read()
    {
        var bitmap = new Bitmap(Width, Height);
        BindAsSource();
        fixed (uint* pixels = bitmap.Pixels)
        {
            Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, pixels);
        }

        Premultiplied.Undo(bitmap.Pixels);
        return bitmap;
    }

    protected override void Delete()
    {
        GlNames.Delete(Gl.DeleteFramebuffers, _framebuffer);
        GlNames.Delete(Gl.DeleteTextures, _name);
    }

    private void Store(int width, int height, uint[] pixels)
    {
        DropMipmaps();
        fixed (uint* data = pixels)
        {
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, data);
        }
    }

    private void DropMipmaps()
    {
        _hasMipmaps = false;
        Select();
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMinFilter, Gl.Linear);
    }

    private void Select() => Bind(TextureUnits.Upkeep, mayShrink: false);

    private void BindFramebuffer(uint role)
    {
        bool isNew = _framebuffer == 0;
        _framebuffer = isNew ? GlNames.Make(Gl.GenFramebuffers) : _framebuffer;
        Gl.BindFramebuffer(role, _framebuffer);
        if (isNew)
        {
            Gl.FramebufferTexture2D(role, Gl.ColorAttachment0, Gl.Texture2D, _name, 0);
        }
    }
}

/// <summary>Who uses which of the driver's texture slots.</summary>
internal static class TextureUnits
{
    /// <summary>For filling a texture without disturbing those bound for a draw.</summary>
    public const uint Upkeep = 0;
    public const uint ShadowMap = 1;
    public const uint FirstOfMaterial = 2;
}
