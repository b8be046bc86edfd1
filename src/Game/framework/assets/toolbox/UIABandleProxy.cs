namespace GlintDash.Framework;

/// <summary>
/// Would load UI packages from bundles. Every package of this game ships loose, so none is in that mode.
/// </summary>
public sealed class UIABandleProxy
{
    public static readonly UIABandleProxy inst = new();

    private readonly Dictionary<string, string> _dictAbName2PackName = [];
    private readonly HashSet<string> _lstFoceSyncPack = [];

    public void Init() { }

    public void InitSpecialKey() { }

    public bool UseBandleMode(string packageName) => false;

    /// <summary>Has the package's bundle unpacked in the frame that asks for it.</summary>
    public void AddFoceSyncPack(string packageName) => _lstFoceSyncPack.Add(packageName);

    /// <summary>Bundle names are lower case, so a package with a capital inside its name must be made known.</summary>
    public void AppendSpecialKey(string packageName) =>
        _dictAbName2PackName[packageName.ToLowerInvariant()] = packageName;

    public string AbName2PackName(string abName) =>
        _dictAbName2PackName.GetValueOrDefault(abName) ?? StringUtil.ToUpper1st(abName);

    /// <summary>Answers with the package's name and its bundle, and not at all when there is no bundle.</summary>
    public void LoadBandle(string packageName, DelegateDef.calleeStrAB2Void onBandleLoaded)
    {
        string abName = packageName.ToLowerInvariant();
        AsyncABLoader.Load(GamePath.UI + abName, OnLoaded, _lstFoceSyncPack.Contains(packageName));

        void OnLoaded(string path, Bundle? bundle)
        {
            if (bundle is not null)
            {
                onBandleLoaded(AbName2PackName(abName), bundle);
            }
        }
    }
}
