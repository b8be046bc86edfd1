namespace GlintDash.Framework;

/// <summary>Loads and drops the UI packages, and tells whoever waits for one when it is there.</summary>
public static class UITool
{
    public static string UI_DIR = UIPackages.Folder;

    private static readonly List<string> _lstPackAdded = [];
    private static readonly List<string> _lstPackPersistence = [];
    private static readonly Dictionary<string, List<Action?>> _dicLoadingCallBack = [];
    private static Predicate<string>? _calleeUseBandleMode;
    private static BundleLoader? _calleeLoadBandle;

    /// <summary>Fetches a package's bundle, then calls back with the package's name and the bundle.</summary>
    public delegate void BundleLoader(string packageName, DelegateDef.calleeStrAB2Void onArrived);

    /// <summary>Lets the packages that the first hook picks come from bundles. The game's all come with it.</summary>
    public static void Init4ABMode(Predicate<string> calleeUseBandle, BundleLoader calleeLoadBandle)
    {
        _calleeUseBandleMode = calleeUseBandle;
        _calleeLoadBandle = calleeLoadBandle;
    }

    public static void LoadUIPackage(string packageName, bool needDisposeWhenRestart) =>
        LoadUIPackage(packageName, null, needDisposeWhenRestart);

    /// <summary>Unless the package comes from a bundle, the callback has run on return.</summary>
    public static void LoadUIPackage(
        string packageName, Action? onComplete, bool needDisposeWhenRestart = true, string dirOffset = "")
    {
        if (!needDisposeWhenRestart)
        {
            _lstPackPersistence.AddSole(packageName);
        }

        if (_lstPackAdded.Contains(packageName))
        {
            onComplete?.Invoke();
        }
        else if (!_dicLoadingCallBack.TryAdd(packageName, [onComplete]))
        {
            _dicLoadingCallBack[packageName].AddSole(onComplete);
        }
        else if (_calleeLoadBandle != null && _calleeUseBandleMode?.Invoke(packageName) == true)
        {
            _calleeLoadBandle(packageName, (_, bundle) => AddBundled(packageName, bundle));
        }
        else
        {
            AddPackage(packageName, UI_DIR + dirOffset + packageName);
        }
    }

    public static void RemovePackage(string packageName)
    {
        if (_lstPackAdded.Remove(packageName))
        {
            UIPackages.Unload(packageName);
        }
    }

    /// <summary>Drops every package that was not loaded as persistent.</summary>
    public static void RemoveAllPackage() => _lstPackAdded.Except(_lstPackPersistence).ToList().ForEach(RemovePackage);

    private static void AddBundled(string packageName, Bundle? bundle)
    {
        if (bundle != null)
        {
            Resources.Mount(UI_DIR + packageName, bundle);
        }

        AddPackage(packageName, UI_DIR + packageName);
    }

    private static void AddPackage(string packageName, string folder)
    {
        if (!UIPackages.Load(folder))
        {
            Log.Warning($"@UITool there is no package in {folder}");
        }

        _lstPackAdded.AddSole(packageName);
        _dicLoadingCallBack.Remove(packageName, out List<Action?>? waiting);
        waiting?.ForEach(callback => callback?.Invoke());
    }
}
