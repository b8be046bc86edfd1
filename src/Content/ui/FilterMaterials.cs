/*
 * Registers one material per UI filter, each under its QorMatFilterPath and with its own shader.
 * Add puts the given texture into every slot named, so a filter has something to sample there
 * until another is set. The two patterned textures are computed point by point by RippleAt and
 * ThreadAt, and Ripples is shared by two materials.
 */
using GlintDash.UI;

namespace GlintDash.Content.UI;

/// <summary>The material of each UI filter, with the textures it falls back on.</summary>
public static class FilterMaterials
{
    private static readonly PixelTexture Ripples = new(128, 128, RippleAt) { Repeats = true };
    private static readonly PixelTexture Linen = new(256, 256, ThreadAt) { Repeats = true };

    public static void Register()
    {
        Add(QorMatFilterPath.ALPHA_MASK_MAT, "alpha_mask");
        Add(QorMatFilterPath.TINT_MASK_MAT, "tint_mask", QorBluskTex.texEmpty, "_TintTex");
        Add(QorMatFilterPath.FABRIC_PRINT_MAT, "fabric_print", Linen, "_TintTex");
        Add(QorMatFilterPath.DISTRUB_MAT, "disturb", Ripples, "_NoiseTex");
        Add(QorMatFilterPath.DISTORTER_MAT, "distort", Ripples, "_AlphaTex");
        Add(QorMatFilterPath.MOSAIC_MAT, "mosaic");
        Add(QorMatFilterPath.TEX_MIX_MAT, "mix", QorBluskTex.texEmpty, "_OverlayTex", "_OtherTex");
        Add(QorMatFilterPath.TEX_ADD_MAT, "add", QorBluskTex.texEmpty, "_OtherTex");
    }

    /// <summary>
    /// The texture may be left out only when no slots are named, as for the alpha mask and the
    /// mosaic.
    /// </summary>
    private static void Add(string path, string shader, Texture? texture = null, params string[] slots) =>
        Resources.Register(path, () =>
        {
            var material = new Material($"filters/{shader}") { Name = path };
            Array.ForEach(slots, slot => material.Set(slot, texture));
            return material;
        });

    // Whole numbers of waves, so that it tiles.
    private static Color RippleAt(Vector2 point)
    {
        // Each wave swings by a quarter, so two of them around 0.5 stay within 0 to 1.
        float Wave(int across, int down) => MathF.Sin(MathF.Tau * (across * point.X + down * point.Y)) / 4;
        return new Color(0.5f + Wave(2, 7) + Wave(-5, 4), 0.5f + Wave(6, -1) + Wave(3, 5), 0);
    }

    private static Color ThreadAt(Vector2 point)
    {
        // An even number, so that the chequered weave also matches where the picture repeats.
        const int Threads = 32;
        Vector2 cell = point * Threads;
        bool isWarp = ((int)cell.X + (int)cell.Y) % 2 == 0;
        // Each thread is brightest, at 1, along its middle and falls to 0.66 at its edges, which
        // makes it look round. Warp cells shade across and the others down.
        float light = 0.66f + 0.34f * MathF.Sin(MathF.PI * ((isWarp ? cell.X : cell.Y) % 1));
        return new Color(light, light, light);
    }
}
