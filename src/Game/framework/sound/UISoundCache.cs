namespace GlintDash.Framework;

/// <summary>Sounds for the interface by resource path, each loaded once.</summary>
public static class UISoundCache
{
    private static readonly Dictionary<string, InterfaceSound> _dictCache = [];

    public static InterfaceSound FetchSound(string path)
    {
        if (!_dictCache.ContainsKey(path))
        {
            AssetManager.LoadResource<AudioClip>(
                path, clip => _dictCache[path] = new InterfaceSound(clip), isAysnc: false);
        }

        return _dictCache[path];
    }
}
