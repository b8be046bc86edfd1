namespace GlintDash.Services;

/// <summary>The keys of the remote configuration.</summary>
public static class RmtCfgKey
{
    public const string AD_CFG = "Ad_Cfg_V1";
    public const string USE_BILLBOARD = "Use_Billboard";
}

/// <summary>The game's own values for the remote keys. Ads always run on the configuration that ships.</summary>
public static class RmtCfgDef
{
    public const bool USE_BILLBOARD = false;

    private const string AdCfgPath = "cfg/AdCfg";

    public static Dictionary<string, object> defaultCfg { get; private set; } = [];

    public static string AdCfgDefault { get; private set; } = "";

    public static void InitDefault()
    {
        AdCfgDefault = ReadAdDefaultCfg();
        defaultCfg = new() { [RmtCfgKey.AD_CFG] = AdCfgDefault };
    }

    /// <summary>Empty when the resource is missing.</summary>
    public static string ReadAdDefaultCfg() => Resources.Load<string>(AdCfgPath) ?? "";
}
