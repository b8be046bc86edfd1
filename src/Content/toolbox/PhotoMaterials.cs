/*
 * Registers the colour lookup material and the watermark material under the resource names that
 * their users define. The watermark's texture is drawn from an SVG built out of the two path
 * strings and the palette's colours, and is made inside the material's function. Watermark can
 * also be called by itself, and returns a new texture each time.
 */
namespace GlintDash.Content.Toolbox;

/// <summary>The materials of the picture tools, and the game's watermark.</summary>
public static class PhotoMaterials
{
    /// <summary>
    /// These are strokes with round ends, not filled shapes, so a line of length .1 shows as a dot.
    /// </summary>
    private const string Lettering =
        "M107 30a13 14 0 1 0 3 12h-10 M122 25v29 M134 38v16m0-27v.1 M146 54V37m0 8c0-11 17-11 17 0v9"
        + " M177 28v19q0 8 8 7m-13-16h12 M199 27v27h7c19 0 19-27 0-27z M250 37v17m0-8a9 9 0 1 0 0 .1"
        + " M276 38c-16-6-18 6-7 7.5s9 13-8 7.5 M288 25v29m0-9c0-11 17-11 17 0v9";

    /// <summary>
    /// A four-pointed star centred on (50, 41), level with the middle of the badge.
    /// </summary>
    private const string Glint = "M50 19q3 19 22 22q-19 3-22 22q-3-19-22-22q19-3 22-22z";

    public static void Register()
    {
        Resources.Register(LUtFilter.MaterialResource, () => new Material("color_lookup"));
        Resources.Register(PhotoUtil.WatermarkResource, () =>
            new Material("watermark") { Textures = { ["_MarkTex"] = Watermark() } });
    }

    public static Texture Watermark() => new VectorTexture(PhotoUtil.WatermarkWidth, PhotoUtil.WatermarkHeight, $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="353" height="82" viewBox="0 0 353 82">
          <rect x="12" y="10" width="322" height="62" rx="31" fill="{Palette.Ink}" opacity="0.6"/>
          <path d="{Glint}" fill="{Palette.Gold}" stroke="{Palette.Gold}" stroke-width="3" stroke-linejoin="round"/>
          <path d="{Lettering}" fill="none" stroke="{Palette.White}" stroke-width="6.5"
                stroke-linecap="round" stroke-linejoin="round"/>
        </svg>
        """);
}
