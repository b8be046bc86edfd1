namespace GlintDash.Framework;

/// <summary>Loads each resource of a type once. A missing one is remembered as missing.</summary>
public static class PrefabsLoader<T>
    where T : class
{
    private static readonly Dictionary<string, T?> _dictSprite = [];

    public static T? GetLoadObect(string path) =>
        _dictSprite.TryGetValue(path, out T? loaded) ? loaded : _dictSprite[path] = Resources.Load<T>(path);
}
