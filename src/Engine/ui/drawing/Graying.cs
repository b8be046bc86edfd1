using GlintDash.Engine.Rendering;

namespace GlintDash.Engine.UI;

/// <summary>The look of a grayed widget: its own brightness, in a cool grey.</summary>
internal static class Graying
{
    public static void Drain(Bitmap bitmap)
    {
        foreach (ref uint pixel in bitmap.Pixels.AsSpan())
        {
            Color color = Color.FromPacked(pixel);
            float brightness = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
            pixel = new Color(brightness, brightness, brightness + 0.08f, color.A).Packed;
        }
    }
}
