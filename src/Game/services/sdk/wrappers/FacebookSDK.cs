/*
 * Passes game requests to Vendors.Social and turns its callbacks into ThirdEvent events. Init
 * starts the SDK or, if it already runs, goes straight to ActivateAppHandle, which reports the
 * activation, delivers the deferred link and announces completion. Requests made before the SDK
 * has started are dropped, not queued. The link is kept in Preferences, so a later start sends the
 * stored one instead of fetching it.
 */
using System.Globalization;

namespace GlintDash.Services;

/// <summary>Wraps the social SDK: app activation, the deferred app link, stage events, login and sharing.</summary>
public sealed class FacebookSDK : VendorWrapper
{
    /// <summary>The stored setting that keeps the deferred link, so that the SDK is asked once per install.</summary>
    public const string FB_APP_LINK_CACHE = "qorvane_fb_link_cache";

    public static readonly FacebookSDK inst = new();

    private bool _isIDFAPermision;

    /// <summary>
    /// Subscribes as the singleton is created, so a logout event from the app platform is heard
    /// whether or not Init has run.
    /// </summary>
    private FacebookSDK()
        : base(THIRD_SDK_TYPE.TST_FACEBOOK) =>
        ThirdEvent.inst.AddListener(THIRD_EVENT_TYPE.TET_FIREBASE_LOGOUT, OnLogout);

    private static ISocialSdk Sdk => Vendors.Social;

    public override void Init(SceneObject? rootObj = null)
    {
        if (Sdk.IsStarted)
        {
            ActivateAppHandle(isInit: true);
        }
        else
        {
            Sdk.Start(OnStartEnded);
        }
    }

    public override void OnActive()
    {
        if (Sdk.IsStarted)
        {
            ActivateAppHandle(isInit: false);
        }
    }

    public void SendAnalyticsEventDirect(string eventName, Dictionary<string, object?>? dicParam)
    {
        if (!Sdk.IsStarted)
        {
            return;
        }

        // The invariant culture keeps 1.5 as "1.5" on devices that write decimals with a comma; a
        // null value becomes empty text.
        var texts = dicParam?.Select(entry =>
            new EventParameter(entry.Key, Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? ""));
        // The sum is null only when no dictionary was given; an empty dictionary still sends 0.
        Sdk.LogEvent(eventName, valueToSum: texts is null ? null : 0, [.. texts ?? []]);
    }

    public void Login()
    {
        if (!Sdk.IsStarted)
        {
            return;
        }

        // A player who is already logged in gets the success event again, with the current token
        // and no new login request.
        if (Sdk.IsLoggedIn)
        {
            OnLoginEnded();
        }
        else
        {
            Sdk.LogIn(["public_profile", "email"], OnLoginEnded);
        }
    }

    public void Share(string contentURL, string contentTitle, string contentDescription, string? photoURL)
    {
        if (Sdk.IsStarted)
        {
            var photo = string.IsNullOrEmpty(photoURL) ? null : photoURL;
            Sdk.Share(contentURL, contentTitle, contentDescription, photo, OnSuccess(THIRD_EVENT_TYPE.TET_FB_SHARE));
        }
    }

    public void Invite(string message)
    {
        if (Sdk.IsStarted)
        {
            Sdk.Invite(message, data: "", title: "", OnSuccess(THIRD_EVENT_TYPE.TET_FB_INVITE));
        }
    }

    public void SetThirdSdkIDFAPermission(bool permitted) => _isIDFAPermision = permitted;

    private static void OnStartEnded()
    {
        if (Sdk.IsStarted)
        {
            ActivateAppHandle(isInit: true);
        }
        else
        {
            Log.Info("Failed to Initialize the Facebook SDK");
        }
    }

    private static void ActivateAppHandle(bool isInit)
    {
        // Read before any fetch, as it selects the case: a start with a stored link replays it, a
        // start without one fetches it, and a resume without one skips even the activation report.
        var linkIsKnown = Preferences.Has(FB_APP_LINK_CACHE);
        if (isInit || linkIsKnown)
        {
            Sdk.ReportActivation();
        }

        if (isInit && linkIsKnown)
        {
            ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_FB_DEEP_LINK_URL, Preferences.GetString(FB_APP_LINK_CACHE));
        }
        else if (isInit)
        {
            Sdk.FetchDeferredLink(OnDeferredLink);
        }

        // Goes out on each OnActive after the start too, so listeners must bear repeats. It does
        // not wait for a link being fetched.
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_FB_INIT_COMPLETE);
    }

    private static void OnDeferredLink(string? link)
    {
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_FB_DEEP_LINK_URL, link);
        // Written even when there is no link, so listeners may get null from the fetch and empty
        // text on a later start.
        Preferences.SetString(FB_APP_LINK_CACHE, link ?? "");
    }

    private static void OnLoginEnded()
    {
        if (!Sdk.IsLoggedIn)
        {
            Log.Info("User cancelled login");
        }
        else if (Sdk.AccessToken is { } token)
        {
            ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_FB_LOGIN_SUCCESS, token);
        }
    }

    private static void OnLogout(object? payload)
    {
        if (Sdk.IsStarted && Sdk.IsLoggedIn)
        {
            Sdk.LogOut();
        }
    }

    private static Action<SocialOutcome> OnSuccess(THIRD_EVENT_TYPE send) => outcome =>
    {
        // Cancelled, failed and empty outcomes send nothing, so the game must not wait for an
        // event after sharing or inviting.
        if (outcome is { Cancelled: false, Error: null or "", RawResult.Length: > 0 })
        {
            ThirdEvent.inst.SendEvent(send);
        }
    };
}
