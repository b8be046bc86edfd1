namespace GlintDash.Services;

/// <summary>
/// Starts the vendor SDKs in their order, without ever making play wait for them. The ad layer follows once the app
/// platform has answered, well or badly. It must sit on an object that outlives scenes.
/// </summary>
public sealed class ThirdInit : Component
{
    private bool hasInit;
    private bool _is1stInstall;

    public static ThirdInit inst { get; private set; } = null!;

    /// <summary>Whether the app platform has answered.</summary>
    public bool hasComplete { get; private set; }

    /// <summary>Runs the chain. Only the first call counts.</summary>
    public void Init(bool is1stInstall)
    {
        _is1stInstall = is1stInstall;
        IDFAOutpost.inst.Init(InitAfterOutpost);
    }

    protected override void OnCreate() => inst = this;

    protected override void OnStart() => ThirdSDK.inst.InitEvent(QorMainThreadDispatcher.inst.Enqueue);

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus && hasInit)
        {
            ThirdSDK.inst.OnActive();
        }
    }

    protected override void OnQuit() => Log.Written -= OnLogCallback;

    private void InitAfterOutpost()
    {
        if (hasInit)
        {
            return;
        }

        hasInit = true;
        ProcrastinateThirdIniter.inst.Init(_is1stInstall);
        AnalysticsIniter.inst.Init(Object);
        ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_FIREBASE_INIT_COMPLETE, OnFirebaseInitComplete);
        ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_FIREBASE_INIT_FAILURE, OnFirebaseInitFail);
        ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_FIREBASE_LOGIN_SUCCESS, OnFirebaseLoginSuccess);
        ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_REMOTE_CONFIG_SUCCESS, OnRmtCfgComplete);
        CodePipeline.Push4Invoke(() => ThirdSDK.inst.InitSdk(THIRD_SDK_TYPE.TST_FIREBASE));
        CodePipeline.Push4Invoke(() => Log.Written += OnLogCallback);
    }

    private void OnFirebaseInitComplete(object? payload)
    {
        ThirdSDK.inst.LoginAnonymous();
        ThirdSDK.inst.SetUserProperty("loginDays", $"{DailyResetModel.inst.LoginDay}");
        Log.Info("OnFirebaseInitComplete and now try to LoginAnonymous");
        AnalysticsIniter.inst.OnFireBaseReady();
        StartAds();
    }

    private void OnFirebaseInitFail(object? payload) => StartAds();

    private void StartAds()
    {
        hasComplete = true;
        Message.Send(MsgType.LOBBY_THIRD_INIT_COMPLETE, null);
        CodePipeline.Push4Invoke(() =>
        {
            AdAgent.inst.InitAd();
            AdAgent.inst.AppStart();
        });
    }

    private static void OnFirebaseLoginSuccess(object? payload)
    {
        AnalysticsUtil.uid = "";
        AnalysticsUtil.CollectEvent("FIREBASE_LOGIN_SUCCESS");
    }

    /// <summary>No feature is steered by a remote value, so there is nothing to refresh.</summary>
    private static void OnRmtCfgComplete(object? payload) { }

    private static void OnLogCallback(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
        {
            ThirdSDK.inst.RecordException("", entry.Message, entry.StackTrace);
        }
    }
}
