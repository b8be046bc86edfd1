/*
 * Routes the game's calls to the vendor wrappers and holds no changing state of its own.
 * InitMainThread has to come first, because events sent before the main thread is bound are lost;
 * Init or InitSdk then starts the wrappers. An analytics event passes the ignore list in
 * CommonManager and goes to the wrappers in AnalyticsWrappers, while Singular, Adjust and Facebook
 * also have calls that bypass that list. Account and database calls are answered here with fixed,
 * empty results.
 */
namespace GlintDash.Services;

/// <summary>
/// The one door between the game and the vendor SDKs. It forwards each call to a wrapper; answers come back as
/// <see cref="THIRD_EVENT_TYPE"/> events on the main thread. Only three wrappers have an SDK behind them.
/// </summary>
public sealed class ThirdSDK
{
    public static readonly ThirdSDK inst = new();

    /// <summary>
    /// Init and OnActive visit the wrappers in this order. A wrapper missing here is started by
    /// neither Init nor InitSdk and does not hear of OnActive.
    /// </summary>
    private static readonly VendorWrapper[] Wrappers =
    [
        FirebaseSDK.inst, FacebookSDK.inst, LocalNotifyManager.inst, UMengManager.inst, BuglyManager.inst,
        AppsFlyerManager.inst, KochavaManager.inst, TiktokManager.inst, HuaweiManager.inst, TenjinManager.inst,
        TessmarManager.inst, GameAnalyticsManager.inst, AdjustManager.inst, SingularManager.inst,
    ];

    /// <summary>
    /// Receivers of SendAnalyticsEvent. A wrapper outside this list, such as Singular or Adjust, is
    /// reached through its own methods below; adding it here would send it the general events as
    /// well.
    /// </summary>
    private static readonly VendorWrapper[] AnalyticsWrappers =
    [
        UMengManager.inst, FirebaseSDK.inst, AppsFlyerManager.inst, FacebookSDK.inst, HuaweiManager.inst,
        GameAnalyticsManager.inst,
    ];

    // Events and life cycle

    public void AddListener(THIRD_EVENT_TYPE type, Action<object?> listener) =>
        ThirdEvent.inst.AddListener(type, listener);

    public void RemoveListener(THIRD_EVENT_TYPE type, Action<object?> listener) =>
        ThirdEvent.inst.RemoveListener(type, listener);

    /// <summary>
    /// Same as InitMainThread, under a second name.
    /// </summary>
    public void InitEvent(ThirdEventMainThread mainThread) => InitMainThread(mainThread);

    /// <summary>
    /// Call this before anything that answers through ThirdEvent, or the answer has no thread to
    /// arrive on.
    /// </summary>
    public void InitMainThread(ThirdEventMainThread mainThread) => ThirdThread.inst.mainThread = mainThread;

    /// <summary>
    /// Array.ForEach does not catch: an exception from one wrapper leaves those after it in the
    /// list unstarted.
    /// </summary>
    public void Init(SceneObject? rootObj) => Array.ForEach(Wrappers, wrapper => wrapper.Init(rootObj));

    /// <summary>
    /// Starts the first wrapper whose SdkType matches. With no match, Find gives null and the call
    /// does nothing.
    /// </summary>
    public void InitSdk(THIRD_SDK_TYPE type, SceneObject? rootObj = null) =>
        Array.Find(Wrappers, wrapper => wrapper.SdkType == type)?.Init(rootObj);

    /// <summary>The game has come back to the foreground.</summary>
    public void OnActive() => Array.ForEach(Wrappers, wrapper => wrapper.OnActive());

    // Analytics

    public void SendAnalyticsEvent(string eventName, Dictionary<string, object?>? dicParam = null)
    {
        // The match is exact and case-sensitive, and comes before the loop, so an ignored event
        // reaches none of the wrappers.
        if (CommonManager.inst.IsIgnoreEvent(eventName))
        {
            return;
        }

        foreach (VendorWrapper wrapper in AnalyticsWrappers)
        {
            // The wrappers get the same dictionary instance in turn, so one that changed it would
            // change what the next one sends.
            wrapper.SendAnalyticsEvent(eventName, dicParam);
        }
    }

    /// <summary>Goes straight to the social SDK, past the ignore list.</summary>
    public void SendFacebookAnalyticsEvent(string eventName, Dictionary<string, object?>? dicParam = null) =>
        FacebookSDK.inst.SendAnalyticsEventDirect(eventName, dicParam);

    /// <summary>
    /// Skips the ignore list, so SetIgnoreEvent has no effect on events sent this way.
    /// </summary>
    public void SendSingularAnalyticsEvent(string eventName, Dictionary<string, object?>? dicParam = null) =>
        SingularManager.inst.SendAnalyticsEvent(eventName, dicParam);

    public void SendSingularRevenueEvent(string eventName, double amount) =>
        SingularManager.inst.SendRevenueEvent(eventName, amount);

    /// <summary>
    /// Takes a token where the Singular call takes an event name; both are strings, so the compiler
    /// does not notice a mix-up.
    /// </summary>
    public void SendAdjustRevenueEvent(string token, double revenue) =>
        AdjustManager.inst.SendRevenueEvent(token, revenue);

    public void SetUserProperty(string name, string value) => FirebaseSDK.inst.SetUserProperty(name, value);

    /// <summary>Stops the comma-separated event names from being sent, for the rest of the run.</summary>
    public void SetIgnoreEvent(string ignoreStr) => CommonManager.inst.SetIgnoreEvent(ignoreStr);

    public void SetAnalyticsCurrentScreen(string screenName, string screenClass) { }

    public void StartAnalyticsLevel(string level) => UMengManager.inst.StartAnalyticsLevel(level);

    public void FinishAnalyticsLevel(string level) => UMengManager.inst.FinishAnalyticsLevel(level);

    public void RecordException(string name, string reason, string stackTrace) =>
        BuglyManager.inst.RecordException(name, reason, stackTrace);

    // Remote configuration

    public IQorFirebaseRemoteConfig GetRemoteConfigInterface() => FirebaseSDK.inst.GetRemoteConfigInterface();

    /// <summary>
    /// FirebaseRemoteConfigWrapper passes its defaults to the SDK during its Init, so defaults set
    /// after that do not reach the SDK.
    /// </summary>
    public void SetRemoteConfig(Dictionary<string, object> defaults) => GetRemoteConfigInterface().SetDefault(defaults);

    /// <summary>
    /// RmtCfg chooses its key with this: if "and_Use_Billboard" is present it reads that one, else
    /// "Use_Billboard".
    /// </summary>
    public bool HasRemoteConfig(string key) => GetRemoteConfigInterface().Contains(key);

    /// <summary>
    /// Gives the type's default when there is no value, so ask HasRemoteConfig where 0 or false has
    /// to be told from a missing key.
    /// </summary>
    public T? GetRemoteConfigValue<T>(string key) => GetRemoteConfigInterface().GetValue<T>(key);

    /// <summary>Does nothing: the one fetch of a run starts with the app platform.</summary>
    public void FetchRemoteConfig() { }

    // Accounts and cloud data. The game has no back end, so nobody is ever signed in and nothing is stored.

    public bool IsFirebaseAvailable() => FirebaseSDK.inst.IsFirebaseAvailable();

    public bool IsFirebaseAvaliable() => IsFirebaseAvailable();

    public IQorFirebaseAuth GetAuthInterface() => new UnavailableCloud();

    public IQorFirebaseFirestore GetFirebaseFirestoreInterface() => new UnavailableCloud();

    public IQorFirebaseDatabase GetFirebaseDatabaseInterface() => new UnavailableCloud();

    /// <summary>
    /// Unlike the three getters above, this one is passed on to FirebaseSDK.
    /// </summary>
    public IQorFirebaseStorage CreateFirebaseStorageInterface() => FirebaseSDK.inst.CreateFirebaseStorageInterface();

    public void LoginAnonymous() { }

    public void LoginWithFacebook() { }

    public void LoginWithGoogle() { }

    public void SignOut() { }

    /// <summary>
    /// The login methods above are empty and raise no event, so code that waits for
    /// TET_FIREBASE_LOGIN_SUCCESS after calling them gets nothing from here.
    /// </summary>
    public bool HasLoggedin() => false;

    public string GetUserId() => "";

    public string GetDisplayName() => "";

    public void SetDataBaseUrl(string url) { }

    public void SaveDataToDatabase(string path, object? value) { }

    public void GetDataFromDatabase(string path) { }

    public void SubscribeFcmMessage(string topic) => FirebaseSDK.inst.SubscribeMessage(topic);

    public void UnsubscribeFcmMessage(string topic) => FirebaseSDK.inst.UnsubscribeMessage(topic);

    // Social

    public void Share(string contentURL, string contentTitle, string contentDescription, string? photoURL) =>
        FacebookSDK.inst.Share(contentURL, contentTitle, contentDescription, photoURL);

    public void Invite(string message) => FacebookSDK.inst.Invite(message);

    // Notifications

    public void SetNotificationInitParams(bool willHandleReceivedNotifications, bool cleanAllWhileInit)
    {
        LocalNotifyManager.inst.WillHandleReceivedNotifications = willHandleReceivedNotifications;
        LocalNotifyManager.inst.CleanAllWhileInit = cleanAllWhileInit;
    }

    public void ScheduleNotification(DateTime at, LocalNotification notification) =>
        LocalNotifyManager.inst.ScheduleNotification(at, notification);

    public void ScheduleNotification(int inSeconds, LocalNotification notification) =>
        LocalNotifyManager.inst.ScheduleNotification(inSeconds, notification);

    /// <summary>
    /// Both times are ints in seconds, the first delay before the interval, so the compiler does
    /// not notice a swap.
    /// </summary>
    public void ScheduleNotificationRepeating(int firstInSeconds, int everySeconds, LocalNotification notification) =>
        LocalNotifyManager.inst.ScheduleNotificationRepeating(firstInSeconds, everySeconds, notification);

    public void ScheduleNotificationRepeatingByDay(DateTime first, LocalNotification notification) =>
        LocalNotifyManager.inst.ScheduleNotificationRepeatingByDay(first, notification);

    public void CancelNotification(int id) => LocalNotifyManager.inst.CancelNotification(id);

    // The device

    public string GetCurCountryCode() => CommonManager.inst.GetCurCountryCode();

    /// <summary>
    /// Taken from the device, else from its language: "ko" gives KR, and a language without a
    /// mapping gives an empty text.
    /// </summary>
    public string GetCurFixedCountryCode() => CommonManager.inst.GetCurFixedCountryCode();

    public int GetStandDpi() => CommonManager.inst.GetStandDpi();

    public bool HasCutoutInScreen() => CommonManager.inst.HasCutoutInScreen();

    public int GetCutoutSize() => CommonManager.inst.GetCutoutSize();

    /// <summary>
    /// Fixed at false, as GetBangsHeight is at 0; cut-outs are told by HasCutoutInScreen.
    /// </summary>
    public bool HasBangs() => CommonManager.inst.HasBangs();

    public int GetBangsHeight() => CommonManager.inst.GetBangsHeight();

    /// <summary>
    /// The answer comes as TET_GOOGLE_INSTALL_REFERRER, so add the listener beforehand. Without the
    /// plug-in there is no event at all, and nothing should depend on one arriving.
    /// </summary>
    public void GetGoogleInstallReferrerInfo() => CommonManager.inst.GetGoogleInstallReferrerInfo();

    /// <summary>There is no permission dialog on this platform, so the answer is always no.</summary>
    public void RequestIDFAPermission() =>
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_IDFA_PERMISSION_REQ_COMPLETE, false);

    /// <summary>
    /// Has no effect on the vendors; CommonManager passes a permission answer to Facebook and
    /// Kochava itself.
    /// </summary>
    public void SetThirdSdkIDFAPermission(bool permitted) { }

    // Vendor settings

    public void SetSingularConfig(string apiKey, string apiSecret) =>
        SingularManager.inst.SetSingularConfig(apiKey, apiSecret);

    public void SetUMengConfig(string appKey, string channelId) => UMengManager.inst.SetUMengConfig(appKey, channelId);

    public void SetBuglyConfig(string appId) => BuglyManager.inst.SetBuglyConfig(appId);

    public void SetAppsFlyerConfig(string appsFlyerKey, string appId) =>
        AppsFlyerManager.inst.SetAppsFlyerConfig(appsFlyerKey, appId);

    public void SetAppsFlyerCheckEventCallback(CheckSendAnalyticsEventCallback callback) =>
        AppsFlyerManager.inst.SetCheckAnalyticsEventCallback(callback);

    public void StopAppsFlyerTrack() => AppsFlyerManager.inst.StopAppsFlyerTrack();

    public void SetKochavaConfig(string appGuid, bool needGetAttr) =>
        KochavaManager.inst.SetKochavaConfig(appGuid, needGetAttr);

    public void SetTiktokConfig(string appId, string appName) => TiktokManager.inst.SetTiktokConfig(appId, appName);

    public void SetTenjinConfig(string apiKey) => TenjinManager.inst.SetTenjinConfig(apiKey);

    public void DelayGetTenjinDeeplink() => TenjinManager.inst.DelayGetDeeplink();

    public void SetAdjustConfig(string appToken) => AdjustManager.inst.SetAdjustConfig(appToken);
}
