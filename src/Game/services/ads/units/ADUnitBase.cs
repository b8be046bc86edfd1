/*
 * Runs an ad slot through its states and keeps the registry of slots by code. Request marks the
 * unit as loading and queues its code; AdReqCenter later looks the unit up and calls LoadAd. The
 * SDK's answer arrives in OnLoaded or OnError, which free the place in the queue. GroupShow then
 * leads to Show and OnImpression, and OnClose or OnError tells the groups through the main-thread
 * hook.
 */
using static GlintDash.Services.ADExternalHandleDef;

namespace GlintDash.Services;

/// <summary>
/// INIT stands first, so a new unit starts in it by default. LOADING also covers the wait in the
/// queue, before the SDK has been asked.
/// </summary>
public enum AD_UNIT_STATE
{
    INIT,
    LOADING,
    LOADED,
    ERROR,
    SHOWUP,
    IMPRESSION,
    CLOSED,
}

/// <summary>
/// One ad slot of one network: its way from request to close, and the analytics events along it. A derived class
/// adds the calls into the network's SDK.
/// </summary>
public abstract class ADUnitBase(AdUnitRawData info)
{
    /// <summary>
    /// A negative mark, because 0 is a possible clock reading.
    /// </summary>
    private const float Never = -1;
    private const double MicrosPerUnit = 1_000_000;

    /// <summary>By <see cref="AD_CHANNEL"/>.</summary>
    public static readonly string[] AD_CHANNEL_NAME =
    [
        "admob", "facebook", "engineads", "adcolony", "mintegral", "chartboost", "baidu", "wmad", "iron", "applovin",
        "huawei", "topon", "taurus", "maxapplovin",
    ];

    private static readonly Dictionary<string, ADUnitBase> _dictUnit = [];

    public calleeUnitBack? calleeClose;
    public calleeUnitBack? calleeFail;
    /// <summary>
    /// Set by AdReqCenter just before LoadAd and used up by the first answer.
    /// </summary>
    public calleeUnitBack? calleeLoadFeedback;

    private readonly AD_CHANNEL _ch = info.adChannel;
    private readonly AD_TYPE _type = info.adType;
    private readonly string _key = info.unit;
    private readonly string _code = info.code;
    private readonly float _reqItvSec = info.reqcd;
    private AD_UNIT_STATE _curState;
    /// <summary>
    /// The state before the last Request, to which RestoreState goes back.
    /// </summary>
    private AD_UNIT_STATE _preState;
    private int _gameName = -1;
    private float _reqStartTime = Never;
    private float _lastErrorTime = Never;
    private float _lastLoadedTime = Never;
    private bool _canBeRewared;
    private string _lastGroupShown = "";
    private string _lastSceneShown = "";

    public static IEnumerable<ADUnitBase> All => _dictUnit.Values;

    public string Code => _code;

    public AD_TYPE Type => _type;

    public string devLastError { get; private set; } = "";

    public float devLoadSec { get; private set; }

    public virtual bool occupied => false;

    public bool isInit => _curState == AD_UNIT_STATE.INIT;

    public bool isLoading => _curState == AD_UNIT_STATE.LOADING;

    public bool isAvaiable => IsUnitAvaiable();

    public bool failed => _curState == AD_UNIT_STATE.ERROR;

    public bool invalidate => _curState is AD_UNIT_STATE.ERROR or AD_UNIT_STATE.CLOSED;

    public bool showing => _curState is AD_UNIT_STATE.SHOWUP or AD_UNIT_STATE.IMPRESSION;

    /// <summary>
    /// With a wait of 35 seconds, an error at 100 blocks requests until 135; a wait of 0 never
    /// blocks.
    /// </summary>
    public bool onReqCD => _lastErrorTime != Never && Now - _lastErrorTime < _reqItvSec;

    /// <summary>
    /// Timed from LoadAd, where the start mark is set, and not from Request.
    /// </summary>
    public bool isLoadOvertime => isLoading && ADUtil.IsUnitLoadOvertime(_reqStartTime);

    /// <summary>Holds from the moment the reward is earned until the groups have heard of the close.</summary>
    public bool canVideoReward => _canBeRewared;

    /// <summary>The network's id of this slot.</summary>
    protected string Key => _key;

    protected AD_UNIT_STATE State => _curState;

    private static float Now => ADUtil.realtimeSinceStartup;

    /// <summary>
    /// Indexes by enum value, so the names have to stay in the order of AD_CHANNEL.
    /// </summary>
    private string _strCh => AD_CHANNEL_NAME[(int)_ch];

    public static ADUnitBase? FetchUnit(string code) => _dictUnit.GetValueOrDefault(code);

    public static void BuildUnits(AdUnitRawData[] arr)
    {
        ClearUnits();
        // Entries for which GenUnit has no class are dropped. Each remaining code has to be
        // unique, since Add throws on a duplicate.
        foreach (ADUnitBase unit in arr.Select(ADUtil.GenUnit).OfType<ADUnitBase>())
        {
            _dictUnit.Add(unit.Code, unit);
        }
    }

    public static void ClearUnits()
    {
        // Each unit is disposed while still registered, so that derived classes let go of their
        // SDK objects before the references are dropped.
        foreach (ADUnitBase unit in All)
        {
            unit.Dispose();
        }

        _dictUnit.Clear();
    }

    public virtual void Dispose() => calleeClose = calleeFail = calleeLoadFeedback = null;

    /// <summary>Joins the request queue, which calls <see cref="LoadAd"/> when the unit's turn comes.</summary>
    public virtual void Request(bool isBackUp, int gameName)
    {
        (_preState, _curState) = (_curState, AD_UNIT_STATE.LOADING);
        _gameName = gameName;
        // The queue may call LoadAd before this returns, so the state and the game number have to
        // be set first.
        AdReqCenter.inst.LoadAd(_code);
    }

    public virtual void LoadAd()
    {
        // Derived classes call this before they start the SDK's load, so that even an immediate
        // answer finds a start time.
        _reqStartTime = Now;
        Report(AD_UNIT_EVT.REQUEST, game: _gameName);
    }

    /// <summary>
    /// Both states are reset, so a later RestoreState cannot bring back one from before the
    /// rebuild.
    /// </summary>
    public virtual void RebuildRawUnit() => _curState = _preState = AD_UNIT_STATE.INIT;

    public virtual void DisposeRawUnit() => _curState = AD_UNIT_STATE.CLOSED;

    public virtual void Show()
    {
        _curState = AD_UNIT_STATE.SHOWUP;
        // A reward belongs to one show; a flag left from an earlier one must not pay out for this
        // one.
        _canBeRewared = false;
        AdMonitor.OnUnitShow(_type);
    }

    public virtual bool IsUnitAvaiable() => _curState == AD_UNIT_STATE.LOADED;

    public void GroupShow(string group, string sceneName)
    {
        Log.Info("GroupShow with group name" + group);
        (_lastGroupShown, _lastSceneShown) = (group, sceneName);
        Show();
    }

    /// <summary>
    /// Holds until the groups have been told of the close or failure, when the name is emptied.
    /// </summary>
    public bool IsShownBy(string group) => _lastGroupShown == group;

    public void RestoreState() => _curState = _preState;

    /// <summary>
    /// Only reports the conflict; the running load goes on.
    /// </summary>
    public void DetectRequestConflict()
    {
        if (isLoading)
        {
            Report(AD_UNIT_EVT.ERROR, "Request On Loading");
        }
    }

    protected virtual void OnLoaded()
    {
        _curState = AD_UNIT_STATE.LOADED;
        // Comes after the state change, because the feedback makes the queue start its next load
        // at once.
        GiveLoadFeedback();
        _lastLoadedTime = Now;
        // Without a start mark no load is being timed, so a repeated answer is not reported as a
        // second load.
        if (_reqStartTime != Never)
        {
            devLoadSec = Now - _reqStartTime;
            Report(AD_UNIT_EVT.LOADED, loadSec: devLoadSec);
        }

        _reqStartTime = Never;
    }

    protected virtual void OnError(string msg)
    {
        // Has to be checked before the state becomes ERROR: an ad that breaks off during its show
        // gets no OnClose here, and the showing count would stay up.
        if (showing)
        {
            AdMonitor.OnUnitClose(_type, canRwd: false);
        }

        _curState = AD_UNIT_STATE.ERROR;
        devLastError = msg;
        _lastErrorTime = Now;
        GiveLoadFeedback();
        // An empty message keeps the error out of analytics, but the groups still hear of it.
        if (msg != "")
        {
            Report(AD_UNIT_EVT.ERROR, msg);
        }

        TellGroups(() => calleeFail?.Invoke(this));
    }

    protected void OnImpression()
    {
        // For this event loadSec carries the time the ad lay ready between loading and showing;
        // without a hook the game is -1.
        _curState = AD_UNIT_STATE.IMPRESSION;
        Report(AD_UNIT_EVT.SHOWED, loadSec: Now - _lastLoadedTime, game: ADUtil.calleeLastGameName?.Invoke() ?? -1,
            scene: _lastSceneShown, group: _lastGroupShown);
    }

    protected void OnClick() => Report(AD_UNIT_EVT.CLICK);

    protected void OnVideoReward() => _canBeRewared = true;

    /// <summary>
    /// The amount arrives in millionths: 2,500,000 is reported as 2.5.
    /// </summary>
    protected void OnPaid(AD_TYPE adType, int paidType, long paidValue) =>
        Report(AD_UNIT_EVT.PAID, adType: (int)adType, paidType: paidType, paidValue: paidValue / MicrosPerUnit);

    protected virtual void OnClose()
    {
        _curState = AD_UNIT_STATE.CLOSED;
        // Reads the reward flag before TellGroups clears it.
        AdMonitor.OnUnitClose(_type, _canBeRewared);
        Report(AD_UNIT_EVT.CLOSE);
        TellGroups(() => calleeClose?.Invoke(this));
    }

    /// <summary>
    /// Frees the unit's place in the request queue, once per load: a later error is not a second load.
    /// </summary>
    protected void GiveLoadFeedback()
    {
        calleeUnitBack? feedback = calleeLoadFeedback;
        // Cleared before the call, because the feedback can start a new load of this very unit,
        // whose fresh handler would otherwise be wiped.
        calleeLoadFeedback = null;
        feedback?.Invoke(this);
    }

    /// <summary>The groups read the outcome of the show while they are told; after that it is forgotten.</summary>
    private void TellGroups(Action tell) => ADUtil.calleeMainThread?.Invoke(() =>
    {
        // The handlers run first, as they may still ask IsShownBy and canVideoReward. Without a
        // main-thread hook neither they nor the clearing below run.
        tell();
        _canBeRewared = false;
        _lastGroupShown = _lastSceneShown = "";
    });

    /// <summary>
    /// The defaults of -1 and "" stand for values an event does not have; the two fixed zeros fill
    /// fcnt and ftotal, which units do not count.
    /// </summary>
    private void Report(
        string name, string reason = "", double loadSec = -1, long game = -1, string scene = "", string group = "",
        int adType = -1, int paidType = 0, double paidValue = 0) =>
        ADUtil.calleeADDataCollect(
            name, _strCh, _code, reason, loadSec, game, 0, 0, scene, group, adType, paidType, paidValue);
}
