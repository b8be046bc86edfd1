/*
 * Both ways of loading end in Deliver, which warns if the asset is null and calls the callback
 * either way. With isAysnc false the callback has run before LoadResource returns; otherwise a
 * routine on Core.inst waits for the request and then delivers.
 */
namespace GlintDash.Framework;

/// <summary>
/// Loads the game's resources by path, at once or over frames. A missing one is warned of and gives null.
/// </summary>
public static class AssetManager
{
    public static void LoadResource<T>(string url, Action<T?> callback, bool isAysnc)
        where T : class
    {
        if (isAysnc)
        {
            Core.inst.StartRoutine(LoadOverFrames(url, callback));
        }
        else
        {
            Deliver(Resources.Load<T>(url), url, callback);
        }
    }

    /// <summary>
    /// Hands the path back with the asset, so one callback can serve several loads and tell which
    /// of them failed.
    /// </summary>
    public static void LoadResource<T>(string url, Action<T?, string> callback, bool isAysnc)
        where T : class => LoadResource<T>(url, asset => callback(asset, url), isAysnc);

    private static IEnumerable<Wait> LoadOverFrames<T>(string url, Action<T?> callback)
        where T : class
    {
        ResourceRequest<T> request = Resources.BeginLoad<T>(url);
        yield return Wait.Until(() => request.IsDone);
        Deliver(request.Result, url, callback);
    }

    private static void Deliver<T>(T? asset, string url, Action<T?> callback)
        where T : class
    {
        if (asset is null)
        {
            Log.Warning("Failed to load resource   " + url);
        }

        callback(asset);
    }
}
