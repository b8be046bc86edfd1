namespace GlintDash.Content;

/// <summary>The UI kit's icons as textures, for signs in the world and for particles.</summary>
internal static class KitPictures
{
    private const int Side = 128;

    private static readonly Dictionary<string, Texture> Painted = [];

    public static Texture Icon(string name) => Painted.TryGetValue(name, out Texture? icon)
        ? icon
        : Painted[name] = new VectorTexture(Side, Side, Resources.Load<string>($"UI/Kit/icons/{name}")!);
}
