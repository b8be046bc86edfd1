using GlintDash.Engine.Rendering;

namespace GlintDash.Engine.Modelling;

/// <summary>
/// How to make a square picture of a model: lit, fitted to the frame and outlined like a sticker, on a clear ground.
/// The picture is drawn without a graphics device, when its pixels are first needed.
/// </summary>
public sealed record Portrait(int Size = 192)
{
    /// <summary>How far the model is turned; at 0 its +Z side faces the viewer.</summary>
    public float Yaw { get; init; } = -30;

    /// <summary>How far above the model the viewer is, in degrees.</summary>
    public float Pitch { get; init; } = 15;

    public Color OutlineColor { get; init; } = Color.Hex(0x2B2550);

    /// <summary>As a share of the picture's side.</summary>
    public float OutlineWidth { get; init; } = 0.022f;

    /// <summary>Changes each of the model's colours before it is lit: a silhouette, a ghost.</summary>
    public Func<Color, Color> Recolor { get; init; } = color => color;

    public PixelTexture Of(Func<Shape> model) => new(Size, Size, () => Draw(model().ToMesh()));

    public Bitmap Draw(Mesh mesh, Bitmap? texture = null) => new PortraitCanvas(this, mesh, texture).Draw();
}
