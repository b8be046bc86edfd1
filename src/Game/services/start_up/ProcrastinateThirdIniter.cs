/*
 * Decides whether an install still needs the attribution SDK, after hearing from two sources. Init
 * subscribes to the deep-link and referrer events and queues both requests; each handler counts
 * its answer, keeps what it learned and queues Try2InitOthers. That check starts the SDK once two
 * answers are counted and neither claims the install, so a silent source holds it back.
 */
namespace GlintDash.Services;

/// <summary>
/// The deferred starts: the social SDK, the install-referrer query and, for players whom neither of those two
/// claims, the install-attribution SDK.
/// </summary>
public sealed class ProcrastinateThirdIniter
{
    private const string GGO_UTM0 = "google-play";
    private const string GGO_UTM1 = "google";
    private const int PRE_CHECKED_CNT = 2;
    private const string SocialCampaign = "fb4a";

    public static readonly ProcrastinateThirdIniter inst = new();

    private int _cntUTMChecked;
    private string? _deepLinkFB;
    private string _utmSource = "";
    private bool _is1stInstall;

    private static string SINGULAR_KEY => ServiceSettings.AttributionKey;

    private static string SINGULAR_SECRET => ServiceSettings.AttributionSecret;

    public void Init(bool is1stInstall)
    {
        _cntUTMChecked = 0;
        _is1stInstall = is1stInstall;
        // Listening starts before the request is queued, so that the answer finds its handler.
        ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_FB_DEEP_LINK_URL, OnFbDeepLink);
        CodePipeline.Push4Invoke(() => ThirdSDK.inst.InitSdk(THIRD_SDK_TYPE.TST_FACEBOOK));
        ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_GOOGLE_INSTALL_REFERRER, OnGoogleInstallReferrerEvent);
        CodePipeline.Push4Invoke(ThirdSDK.inst.GetGoogleInstallReferrerInfo);
    }

    private void OnFbDeepLink(object? obj)
    {
        _cntUTMChecked++;
        if (obj is string { Length: > 0 } link)
        {
            _deepLinkFB = link.Split("://", 2)[^1];
            AnalysticsUtil.CollectFbDeepLink(_deepLinkFB);
        }

        CodePipeline.Push4Invoke(Try2InitOthers);
    }

    private void OnGoogleInstallReferrerEvent(object? obj)
    {
        // An answer without a usable dictionary counts too, or the check would never pass.
        _cntUTMChecked++;
        if (obj is IReadOnlyDictionary<string, string> referrer)
        {
            _utmSource = referrer.GetValueOrDefault(GoogleIntallReferrer.SourceKey, "");
            if (referrer.GetValueOrDefault(GoogleIntallReferrer.CampaignKey) == SocialCampaign)
            {
                AnalysticsUtil.CollectGoogleUtmCampaign(_utmSource);
            }
        }

        CodePipeline.Push4Invoke(Try2InitOthers);
    }

    private void Try2InitOthers()
    {
        // The source must match exactly: "google" claims the install, "Google" does not.
        var isClaimed = !string.IsNullOrEmpty(_deepLinkFB) || _utmSource is GGO_UTM0 or GGO_UTM1;
        if (_cntUTMChecked >= PRE_CHECKED_CNT && !isClaimed)
        {
            InitSingular();
        }
    }

    private static void InitSingular()
    {
        ThirdSDK.inst.SetSingularConfig(SINGULAR_KEY, SINGULAR_SECRET);
        ThirdSDK.inst.InitSdk(THIRD_SDK_TYPE.TST_SINGULAR, ThirdInit.inst.Object);
    }
}
