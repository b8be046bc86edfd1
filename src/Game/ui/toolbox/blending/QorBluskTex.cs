namespace GlintDash.UI;

/// <summary>One-pixel textures that stand in for a missing one.</summary>
public static class QorBluskTex
{
    public static Texture texEmpty => field ??= new PixelTexture(1, 1, _ => Color.Clear);

    public static Texture texWhite => field ??= new PixelTexture(1, 1, _ => Color.White);
}
