namespace GlintDash.IdleEconomy;

/// <summary>Loads each sprite once; a missing one is remembered as missing.</summary>
public static class SpriteLoader
{
    private static readonly Dictionary<string, Texture?> Cache = [];

    public static Texture? GetSprite(string path) =>
        Cache.TryGetValue(path, out Texture? sprite) ? sprite : Cache[path] = Resources.Load<Texture>(path);
}
