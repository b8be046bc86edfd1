namespace GlintDash.Engine.Rendering;

/// <summary>A picture that can be drawn with.</summary>
public abstract class Texture(int width, int height)
{
    public string Name { get; set; } = "";

    public int Width { get; protected set; } = width;

    public int Height { get; protected set; } = height;

    public Vector2 Size => new(Width, Height);

    /// <summary>Whether it tiles beyond its edges.</summary>
    public bool Repeats { get; init; }

    /// <summary>Gives back the graphics memory now, without waiting for the garbage collector.</summary>
    public void Release() => World.Current.Platform.Graphics.Release(this);
}
