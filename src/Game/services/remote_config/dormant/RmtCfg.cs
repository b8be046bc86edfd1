namespace GlintDash.Services;

/// <summary>Reads remote values by key, preferring this platform's variant. No feature uses it yet.</summary>
public sealed class RmtCfg
{
    private const string PlatformPrefix = "and_";

    public static readonly RmtCfg inst = new();

    private bool _hasInit;

    public string AdCfgJsonStr => (_hasInit ? FetchRmtValue(RmtCfgKey.AD_CFG) : null) ?? "";

    public bool UseBillboard => FetchRmtValue(RmtCfgKey.USE_BILLBOARD) == "1";

    public void InitRmtCfg(Dictionary<string, object> defaults)
    {
        ThirdSDK.inst.SetRemoteConfig(defaults);
        ThirdSDK.inst.FetchRemoteConfig();
        _hasInit = true;
    }

    public string? FetchRmtValue(string key)
    {
        var platformKey = FormatKey(key, fixPlatform: true, fixCh: false);
        return ThirdSDK.inst.GetRemoteConfigValue<string>(
            ThirdSDK.inst.HasRemoteConfig(platformKey) ? platformKey : key);
    }

    /// <summary>
    /// There is one distribution channel, and it has no prefix, so <paramref name="fixCh"/> adds none.
    /// </summary>
    public string FormatKey(string key, bool fixPlatform, bool fixCh) => fixPlatform ? PlatformPrefix + key : key;
}
