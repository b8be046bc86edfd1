/*
 * Starts the app-platform SDK and forwards analytics and user properties to it once it is ready.
 * Init asks for a dependency check, whose callback either runs InitializeFirebase or sends a
 * failure event; a login-update event follows in both cases. Until _firebaseInitComplete is set,
 * events, properties and topic subscriptions are dropped. The auth, database and Firestore getters
 * return null until InitializeFirebase fills them, and then objects whose operations fail.
 */
namespace GlintDash.Services;

/// <summary>Wraps the app-platform SDK: analytics, crash collection and the start of remote configuration.</summary>
public sealed class FirebaseSDK() : VendorWrapper(THIRD_SDK_TYPE.TST_FIREBASE)
{
    public static readonly FirebaseSDK inst = new();

    // Set once on the SDK's worker thread, read on the main thread.
    private volatile bool _firebaseInitComplete;
    /// <summary>
    /// This and the next two fields are filled before the volatile flag is written, so a thread
    /// that has seen the flag true also sees them set.
    /// </summary>
    private IQorFirebaseAuth? _auth;
    private IQorFirebaseDatabase? _iDatabase;
    private IQorFirebaseFirestore? _iFirestore;

    private static IAppPlatformSdk Sdk => Vendors.AppPlatform;

    public override void Init(SceneObject? rootObj = null) => Sdk.CheckDependencies(OnDependenciesChecked);

    public bool IsFirebaseAvailable() => _firebaseInitComplete;

    public override void SendAnalyticsEvent(string eventName, Dictionary<string, object?>? dicParam)
    {
        if (_firebaseInitComplete)
        {
            Sdk.LogEvent(eventName, dicParam is null ? [] : ToParameters(eventName, dicParam));
        }
    }

    public void SetUserProperty(string name, string value)
    {
        if (_firebaseInitComplete)
        {
            Sdk.SetUserProperty(name, value);
        }
    }

    public IQorFirebaseAuth? GetAuthInterface() => _auth;

    public IQorFirebaseFirestore? GetFirestoreInterface() => _iFirestore;

    public IQorFirebaseDatabase? GetFirebaseDatabaseInterface() => _iDatabase;

    /// <summary>
    /// Makes a new object on each call and so, unlike the getters above, never returns null, even
    /// before initialisation.
    /// </summary>
    public IQorFirebaseStorage CreateFirebaseStorageInterface() => new UnavailableCloud();

    public IQorFirebaseRemoteConfig GetRemoteConfigInterface() => FirebaseRemoteConfigWrapper.inst;

    public void SubscribeMessage(string topic)
    {
        if (_firebaseInitComplete)
        {
            FirebaseMessage.inst.SubscribeMessage(topic);
        }
    }

    public void UnsubscribeMessage(string topic)
    {
        if (_firebaseInitComplete)
        {
            FirebaseMessage.inst.UnsubscribeMessage(topic);
        }
    }

    public void InitDynamicLinks() { }

    public void OnDynamicLink(object? sender, EventArgs args) { }

    private void OnDependenciesChecked(DependencyState state)
    {
        if (state == DependencyState.Available)
        {
            InitializeFirebase();
        }
        else
        {
            ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_FIREBASE_INIT_FAILURE);
            Log.Info($"Could not resolve all Firebase dependencies: {state}");
        }

        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_FIREBASE_LOGIN_UPDATE);
    }

    private void InitializeFirebase()
    {
        Log.Info("InitializeFirebase Ok");
        _auth = new UnavailableCloud();
        _iDatabase = new UnavailableCloud();
        Sdk.EnableAnalytics();
        FirebaseRemoteConfigWrapper.inst.Init();
        FirebaseMessage.inst.Init();
        _iFirestore = new UnavailableCloud();
        Sdk.EnableCrashReports();
        // Set after the steps above because it opens the event, property and topic calls to other
        // threads. The completion event comes later still, so its listeners can already send
        // analytics.
        _firebaseInitComplete = true;
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_FIREBASE_INIT_COMPLETE);
    }

    /// <summary>The SDK takes whole numbers, reals and texts. Anything else is flagged in the event itself.</summary>
    private static List<EventParameter> ToParameters(string eventName, Dictionary<string, object?> dicParam)
    {
        List<EventParameter> parameters = [];
        foreach (var (key, value) in dicParam)
        {
            // An int 3 becomes the long 3 and a float 0.5 the double 0.5. Null becomes a fixed
            // text, whereas an unsupported type such as bool becomes null here, which marks it as
            // not sendable.
            object? converted = value switch
            {
                int number => (long)number,
                uint number => (long)number,
                float real => (double)real,
                long or double or string => value,
                null => "is null value",
                _ => null,
            };
            if (converted is not null)
            {
                parameters.Add(new(key, converted));
            }

            // Both tests are needed, since a null value was converted to text above. A null under
            // "a" thus gives two parameters, "a" and is_error_type naming "a"; a bool gives only
            // the second.
            if (value is null || converted is null)
            {
                parameters.Add(new("is_error_type", key));
                Log.Info($"error analytics type:{eventName}:{key}");
            }
        }

        return parameters;
    }
}
