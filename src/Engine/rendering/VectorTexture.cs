namespace GlintDash.Engine.Rendering;

/// <summary>A texture painted from an SVG document.</summary>
public sealed class VectorTexture(int width, int height, string svg)
    : PixelTexture(width, height, () => World.Current.Platform.Painter.PaintSvg(svg, width, height));
