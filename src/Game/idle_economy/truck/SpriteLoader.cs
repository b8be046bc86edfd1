namespace GlintDash.IdleEconomy;

/// <summary>Loads each sprite once; a missing one is remembered as missing.</summary>
public static class SpriteLoader
{
    public static Texture? GetSprite(string path) => PrefabsLoader<Texture>.GetLoadObect(path);
}
