/*
 * Holds the state the ad layer shares. Init stores the host's hooks and screen measures and
 * attaches the request queue to the ticker; from then on OnUpdate moves the clock and drives that
 * ticker. FormatAdCfg picks country variants by the code Init stored, so it has to run after Init.
 * It also turns platform and format names into the enum values by which GenUnit chooses a class,
 * so units are built only from a formatted configuration.
 */
using static GlintDash.Services.ADExternalHandleDef;

namespace GlintDash.Services;

/// <summary>
/// What the whole ad layer shares: its clock, the screen, the game's hooks and the configuration rules.
/// </summary>
public static class ADUtil
{
    public const float FACEBOOK_ERROR_REQ_CD = 35;

    public static int ScreenWidth;
    public static int ScreenHeight;
    public static float ScreenDpi;
    public static int STANDARD_DPI = ThirdScreenAdaptUtil.StandDpi;
    public static string curCountryCode = "";
    public static bool BannerCreateHide;
    public static SceneObject? rootObj;
    public static Component? rootMono;

    /// <summary>
    /// Starts as LogOnly, so that a unit can report an event before Init without a null check.
    /// </summary>
    public static calleeCollectAD calleeADDataCollect = LogOnly;
    public static calleeMainThread? calleeMainThread;
    public static calleeVoid2Void? calleeMainTicker;
    public static calleeBool2Void? calleeVideoStateChange;
    public static calleeVoid2Int? calleeLastGameName;
    public static calleeFetchMainCamera? calleeFetchMainCamera;
    public static calleePipelineInovke? calleePipleInvoke;
    public static calleeString2Int? calleeDailyShowCnt;
    public static calleeStr2Void? calleeShowOnce4DailySave;
    public static calleeVoid2Bool? calleeNativeInterstitialTrap;
    public static calleeVoid2Void? calleeNativeInterstitialCatchOnce;
    public static calleeFetchFBBannerHolder calleeFetchFbBannerHolder = () => null;

    private static Camera? _mainCamera;
    /// <summary>
    /// In seconds; stands until FormatAdCfg finds a positive unitStandLoadSec.
    /// </summary>
    private static float _unitLoadOvertimeSec = 60;
    private static int _smartBannerFullWidthInDp;
    private static (int Width, int Height) _ScreenSizeInDP;
    private static int _screenCutoutSize;

    /// <summary>The clock of every cool-down and load time-out.</summary>
    public static float realtimeSinceStartup { get; private set; }

    public static int SmartBannerFullWidthInDp => _smartBannerFullWidthInDp;

    /// <summary>
    /// The first camera found is kept and the hook is not asked again; a null answer is not kept,
    /// so the next read asks once more.
    /// </summary>
    public static Camera? validCamera4NativeAd => _mainCamera ??= calleeFetchMainCamera?.Invoke();

    public static void Init(
        SceneObject? root, Component? host, int screenWidth, int screenHeight, float screenDpi, string countryCode,
        calleeMainThread mainThread, calleeFetchMainCamera? fetchCamera, calleeCollectAD? collect,
        calleeFetchFBBannerHolder? fetchBannerHolder, int screenCutoutSize, int standardDpi, bool bannerCreateHide,
        calleePipelineInovke? pipeline)
    {
        (rootObj, rootMono) = (root, host);
        (ScreenWidth, ScreenHeight, ScreenDpi, STANDARD_DPI) = (screenWidth, screenHeight, screenDpi, standardDpi);
        curCountryCode = countryCode;
        BannerCreateHide = bannerCreateHide;
        calleeMainThread = mainThread;
        calleeFetchMainCamera = fetchCamera;
        calleeADDataCollect = collect ?? LogOnly;
        calleeFetchFbBannerHolder = fetchBannerHolder ?? (() => null);
        calleePipleInvoke = pipeline;
        // Added, not assigned, so tickers attached before Init keep running.
        calleeMainTicker += AdReqCenter.inst.OnTicker;
        _screenCutoutSize = screenCutoutSize;
        // Pixels become density-independent units, with the fraction cut off: 1080 pixels at 420
        // dpi with a standard of 160 give 1080 * 160 / 420 = 411.
        _ScreenSizeInDP = ((int)(screenWidth * standardDpi / screenDpi), (int)(screenHeight * standardDpi / screenDpi));
        _smartBannerFullWidthInDp = _ScreenSizeInDP.Width;
    }

    public static void OnUpdate(float secFromStar)
    {
        // The clock moves before the tickers run, so that the queue's time-out checks see this
        // update's time and not the last one's.
        realtimeSinceStartup = secFromStar;
        calleeMainTicker?.Invoke();
    }

    /// <summary>A time of 0 or less is unset, and never overdue.</summary>
    public static bool IsUnitLoadOvertime(float startSec) =>
        startSec > 0 && realtimeSinceStartup - startSec > _unitLoadOvertimeSec;

    /// <summary>
    /// The limits are inclusive: a height of 400 gives 32, 401 and 720 give 50, 721 gives 90.
    /// Before Init the height is 0, which gives 32.
    /// </summary>
    public static int CalSmartBannerHeightInDp() => _ScreenSizeInDP.Height switch
    {
        <= 400 => 32,
        <= 720 => 50,
        _ => 90,
    };

    /// <summary>Readies a parsed configuration for this device.</summary>
    public static void FormatAdCfg(AdCfg cfg)
    {
        CountryDiffCvt(cfg);
        // Zero or a negative value leaves the current limit in place.
        if (cfg.unitStandLoadSec > 0)
        {
            _unitLoadOvertimeSec = cfg.unitStandLoadSec;
        }

        foreach (AdUnitRawData unit in cfg.units)
        {
            // Written into the raw data itself, because the unit's constructor and GenUnit read
            // these two fields later.
            unit.adChannel = ChannelNamed(unit.platform);
            unit.adType = TypeNamed(unit.format);
            // Only a missing (zero) retry wait is filled in, with 35 seconds; a configured one is
            // kept.
            if (unit is { adChannel: AD_CHANNEL.FACEBOOK, reqcd: 0 })
            {
                unit.reqcd = FACEBOOK_ERROR_REQ_CD;
            }
        }
    }

    /// <summary>Puts this country's variant of each placement in its place.</summary>
    public static void CountryDiffCvt(AdCfg cfg)
    {
        foreach (AdSceneInfo scene in cfg.scenes)
        {
            // The first entry with the current code wins, and a scene without a match keeps its
            // defaults. Clearing the list afterwards makes a second pass leave the scene alone.
            if (scene.countries?.FirstOrDefault(country => country.code == curCountryCode) is { } variant)
            {
                (scene.interval, scene.groups, scene.countries) = (variant.interval, variant.groups, null);
            }
        }
    }

    /// <summary>Null for a network or format that has no unit class.</summary>
    public static ADUnitBase? GenUnit(AdUnitRawData info) => (info.adChannel, info.adType) switch
    {
        (AD_CHANNEL.GOOGLE, AD_TYPE.BANNER) => new GgoBannerView(info),
        (AD_CHANNEL.GOOGLE, AD_TYPE.INTERSTITIAL) => new GgoInterstitialAd(info),
        (AD_CHANNEL.GOOGLE, AD_TYPE.VIDEO) => new GgoRewardBasedVideoAd(info),
        (AD_CHANNEL.GOOGLE, AD_TYPE.NATIVE) => new GgoNativeView(info),
        _ => null,
    };

    /// <summary>
    /// A unit that ADCenter does not know yields a null type, which matches nothing, so a group of
    /// unknown units counts as having no banner.
    /// </summary>
    public static bool ContainBanner(AdGroupRawData group) =>
        UnitTypes(group).Any(type => type is AD_TYPE.BANNER or AD_TYPE.NATIVE_BANNER);

    /// <summary>
    /// Matches the plain native type only; native banners and native interstitials do not count.
    /// </summary>
    public static bool ContainNative(AdGroupRawData group) => UnitTypes(group).Contains(AD_TYPE.NATIVE);

    /// <summary>
    /// Without a hook the count is 0, as if nothing had been shown today. Uses the same key as
    /// ShowOnceInScene4DailySave, so that what one records the other can read.
    /// </summary>
    public static int FetchDailyShowCntInScene(string scene, string group) =>
        calleeDailyShowCnt?.Invoke(DailyKey(scene, group)) ?? 0;

    public static void ShowOnceInScene4DailySave(string scene, string group) =>
        calleeShowOnce4DailySave?.Invoke(DailyKey(scene, group));

    public static void CloseAllBanner() => ADCenter.RemoveAllBanner();

    /// <summary>
    /// Has to come before GgoAdBroker.InitMob, which reads the device once, just before it starts
    /// the SDK.
    /// </summary>
    public static void DevAdmobTestDevice(string device) => GgoAdBroker.TestDevice = device;

    public static void DevFbTestDevice(string device) { }

    public static void FixNativePosWithScreenCutSize(Transform holder, bool fix)
    {
        if (fix)
        {
            // A relative move: each call with fix set lowers the holder by the cutout again.
            holder.LocalPosition -= Vector3.UnitY * _screenCutoutSize;
        }
    }

    /// <summary>
    /// Scene "settle" and group "a" give "settle_a"; changing the format would cut the link to
    /// counts kept under the old keys.
    /// </summary>
    private static string DailyKey(string scene, string group) => $"{scene}_{group}";

    private static IEnumerable<AD_TYPE?> UnitTypes(AdGroupRawData group) =>
        group.units.Select(brief => ADCenter.FetchUnitInfo(brief.unit)?.adType);

    /// <summary>
    /// The position in AD_CHANNEL_NAME is the enum value, so both must keep the same order.
    /// "Facebook" is lowered and gives 1; an unknown name gives -1, which is raised to 0, the entry
    /// "admob".
    /// </summary>
    private static AD_CHANNEL ChannelNamed(string platform) =>
        (AD_CHANNEL)Math.Max(0, Array.IndexOf(ADUnitBase.AD_CHANNEL_NAME, platform.ToLowerInvariant()));

    /// <summary>
    /// Case matters here, unlike in ChannelNamed. An unknown format becomes NONE, for which GenUnit
    /// returns null, so no unit is built.
    /// </summary>
    private static AD_TYPE TypeNamed(string format) => format switch
    {
        "banner" => AD_TYPE.BANNER,
        "interstitial" => AD_TYPE.INTERSTITIAL,
        "reward.video" => AD_TYPE.VIDEO,
        "native" => AD_TYPE.NATIVE,
        "native.interstitial" => AD_TYPE.NATIVE_INTERSTITIAL,
        "native.banner" => AD_TYPE.NATIVE_BANNER,
        _ => AD_TYPE.NONE,
    };

    private static void LogOnly(
        string strEvent, string source, string unit, string reason, double loadSec, long game, long fcnt, long ftotal,
        string? scene, string? group, int adType, int paidType, double paidValue) =>
        Log.Info($"@ADUtil {strEvent} of {source} unit {unit} {reason}");
}
