using System.Text.Json;
using System.Text.Json.Serialization;

namespace GlintDash.Services;

/// <summary>
/// The ad configuration. A placement lists groups in the order it prefers them; a group lists units in the order it
/// tries to load them; a unit is one ad slot of one network.
/// </summary>
public sealed class AdCfg
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        RespectNullableAnnotations = true,
    };

    public string? admobApp;

    // Networks that have no units in this game.
    public string? engineAdsApp, adcolonyApp, mintegralApp, chartboostApp, baiduApp, wmadApp;
    public string? ironApp, applovinApp, huaweiApp, toponApp, taurusApp, maxApplovinApp;
    public float fbBannerAutoRefreshSec;

    /// <summary>Seconds after which a load counts as stalled; 0 keeps the default.</summary>
    public float unitStandLoadSec;

    public AdSceneInfo[] scenes = [];
    public AdGroupRawData[] groups = [];
    public AdUnitRawData[] units = [];

    /// <summary>Null, with a warning, when the text is missing or is not a configuration.</summary>
    public static AdCfg? Parse(string? json)
    {
        try
        {
            AdCfg? cfg = JsonSerializer.Deserialize<AdCfg>(json ?? "", Format);
            return cfg is { HasEmptyEntry: false } ? cfg : throw new JsonException("An entry is null.");
        }
        catch (JsonException failure)
        {
            Log.Warning($"@AdCfg is missing or does not parse, so there will be no ads: {failure.Message}");
            return null;
        }
    }

    private bool HasEmptyEntry =>
        scenes.Any(IsEmptyOrHasEmptyEntry)
        || groups.Any(group => group is null || group.units.Any(unit => unit is null))
        || units.Any(unit => unit is null);

    private static bool IsEmptyOrHasEmptyEntry(AdSceneInfo? scene) =>
        scene is null || scene.groups.Any(group => group is null)
            || scene.countries?.Any(IsEmptyOrHasEmptyEntry) == true;
}

/// <summary>A placement, or one country's variant of it.</summary>
public sealed class AdSceneInfo
{
    /// <summary>The placement's name; in a variant, the country code.</summary>
    public string code = "";
    public string? subType;
    public int interval;
    public AdGroupBrief[] groups = [];
    public AdSceneInfo[]? countries;
}

/// <summary>A group as a placement lists it.</summary>
public sealed class AdGroupBrief
{
    public string group = "";
    public GROUP_POLICY policy;

    /// <summary>Under <see cref="GROUP_POLICY.DAILY_CNT_LIMIT"/>, the shows allowed each day.</summary>
    public int weight;
}

/// <summary>A group of units.</summary>
public sealed class AdGroupRawData
{
    public string code = "";
    public int policy;
    public int limits;

    /// <summary>Seconds between shows. Groups with the same value share one cool-down.</summary>
    public int cooldown;
    public AdUnitBrief[] units = [];
}

/// <summary>A unit as a group lists it.</summary>
public sealed class AdUnitBrief
{
    public string unit = "";
    public int weight;
}

/// <summary>A unit.</summary>
public sealed class AdUnitRawData
{
    public string code = "";

    /// <summary>The network's own id of the ad slot.</summary>
    public string unit = "";
    public string platform = "";
    public string format = "";

    /// <summary>Seconds to wait after an error before it is requested again.</summary>
    public float reqcd;

    /// <summary>Heavier units leave the request queue first.</summary>
    public int weight;
    public float delay;
    public float delayRatio;

    // Derived from platform and format at deployment.
    public AD_CHANNEL adChannel;
    public AD_TYPE adType;
}
