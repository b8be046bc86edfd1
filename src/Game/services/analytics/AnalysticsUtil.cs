/*
 * Turns game, ad and attribution happenings into named analytics events with key-value parameters.
 * An event normally goes through Send, which refills the one shared dictionary _dictParams and
 * passes it to SendOrCache; that routes by _sdk, to the cacher while it is null and to ThirdSDK
 * once Init has set it. Because the dictionary is shared, the order of calls matters: a second
 * event can reuse the parameters only until the next Fill. Ad events take a longer path through
 * CollectAD, which also feeds a revenue sum kept in Preferences.
 */
namespace GlintDash.Services;

/// <summary>
/// The game's analytics front: one operation per event. Events raised before the app platform is ready wait in
/// <see cref="AnalysticsCacher"/>. Main thread only.
/// </summary>
public static class AnalysticsUtil
{
    /// <summary>The "game_name" of the runner mode.</summary>
    public const int RunnerGame = 61;

    /// <summary>The "game_name" of the idle mode.</summary>
    public const int IdleGame = 62;

    /// <summary>
    /// Split at commas without trimming, so a space after a comma would become part of the name and
    /// that event would no longer match.
    /// </summary>
    private const string IGNORE_EVT_LIST = "ad_check,ad_request,ad_error,ad_scene_show";
    private const double RevenueWorthReporting = 0.01;
    private const string Stage = "game_stage";
    private const string GameName = "game_name";

    public static string uid = "";

    /// <summary>
    /// Parameters of the event being built. The same instance is handed on without a copy and
    /// cleared by the next Fill, so a receiver that keeps the reference sees later values.
    /// </summary>
    private static readonly Dictionary<string, object?> _dictParams = [];
    /// <summary>
    /// Consulted by CollectAD alone and empty until Init. It is separate from the set in
    /// CommonManager that ThirdSDK checks.
    /// </summary>
    private static HashSet<string> _dictIgnoreEvents = [];
    /// <summary>
    /// Null until Init, which makes it the switch between caching and sending.
    /// </summary>
    private static ThirdSDK? _sdk;
    private static double _prevAccumulatePaid;

    public static void Init()
    {
        _sdk = ThirdSDK.inst;
        _dictIgnoreEvents = [.. IGNORE_EVT_LIST.Split(',')];
        // Picks up the unreported sum of earlier runs; from here on CheckSendAdAccumulatePaid
        // relies on the value in memory.
        LoadAdSavePaid();
    }

    // Play

    public static void CollectMixGameStart(int lv, int gameName, int gameLevel) =>
        Send("game_start", (Stage, lv), (GameName, gameName), ("game_level", gameLevel));

    public static void CollectMixGameEnd(
        int lv, float duration, int gameName, int gameLevel, bool passed, int rank, int dnaCount)
    {
        Send("game_end", (Stage, lv), ("game_level", gameLevel), ("game_time", duration), (GameName, gameName),
            ("rank", rank), ("dna_collect", dnaCount), ("fail", passed ? 0 : 1),
            ("net_state", (int)World.Current.Platform.Reachability()));
        // Has to follow the send directly, since it sends again whatever _dictParams holds;
        // another Fill in between would put the wrong parameters under the milestone name.
        SendMilestone(lv, gameName);
    }

    public static void CollectHatUnlock(int hat) => Send("buy_hat", ("hat", hat));

    public static void CollectUnlockAnimal(int lv, string animalType) =>
        Send("unlock_animal", (Stage, lv), ("animal_type", animalType));

    public static void CollectUpgrade(int lv, string deviceType, int deviceLevel) =>
        Send("upgrade_device", (Stage, lv), ("device_type", deviceType), ("device_level", deviceLevel));

    public static void CollectUnlockMachine(int lv, string deviceType) =>
        Send("unlock_device", (Stage, lv), ("device_type", deviceType));

    public static void CollectProducerEscalate(int gameStage, string deviceType, int deviceStage) =>
        Send("unlock_device2", (Stage, gameStage), ("device_type", deviceType), ("device_level", deviceStage));

    public static void CollectPlayerBehavior(
        int gameStage, int dnaTotal, int productTotal, int moneyTotal, int moneySpend)
    {
        Send("player_behavior", (Stage, gameStage), ("dna_total", dnaTotal), ("product_total", productTotal),
            ("money_total", moneyTotal), ("money_spend", moneySpend));
        Log.Info($"Player_Behavior with game_stage[{gameStage}],dna_total[{dnaTotal}],"
            + $"product_total[{productTotal}],money_total[{moneyTotal}],money_spend[{moneySpend}]");
    }

    public static void CollectPlayerAct(int gameStage, int actName, int actCount)
    {
        Send("player_act", (Stage, gameStage), ("act_name", actName), ("act_count", actCount));
        CLog.Log($"#EventTracking# player_act: game_stage[{gameStage}] act_name[{actName}] act_count[{actCount}]");
    }

    public static void CollectShowUnlcokMapBtn(int gameStage) => Send("show_map2", (Stage, gameStage));

    public static void CollectUnlcokMap2(int gameStage) => Send("unlock_map2", (Stage, gameStage));

    public static void CollectUpgradeProperties(int gameStage, int upgradeType, int upgradeLevel, int useMoney)
    {
        Send("upgrade_attribute", (Stage, gameStage), ("upgrade_type", upgradeType), ("upgrade_level", upgradeLevel),
            ("use_money", useMoney));
        CLog.Log($"属性升级：game_stage：{gameStage} upgrade_type：{upgradeType} "
            + $"upgrade_level：{upgradeLevel} use_money：{useMoney}");
    }

    public static void OnRate(int star) => Send("rate", ("rate_star", star));

    // Switched off: these are too frequent to be worth an event each.

    public static void CollectShowUI(int lv, string uiType, int gameName) =>
        Fill((Stage, lv), ("ui_type", uiType), (GameName, gameName));

    public static void CollectHideUI(int lv, string uiType, int gameName) => CollectShowUI(lv, uiType, gameName);

    public static void CollectOrderFinish(int gameStage, int orderCount) =>
        Fill((Stage, gameStage), ("order_count", orderCount));

    public static void CollectVideo(int gameStage, int videoState, int videoType) =>
        Fill((Stage, gameStage), ("video_state", videoState), ("video_type", videoType));

    public static void CollectDoorPass(int lv, int doorNum) { }

    // Where the player came from

    public static void CollectFbDeepLink(string url)
    {
        Send("from_ad", ("source", url));
        CLog.Log($"FROM_AD {url} ");
    }

    public static void CollectGoogleUtmCampaign(string utmSrc) => Send("fromutm", ("utm_source", utmSrc));

    public static void CollectTenjinDeepLink(string adNetwork, string campaignName, int cntTry)
    {
        Send("from_tenjin", ("ad_network", adNetwork), ("campaign_name", campaignName), ("cnt_tjdl", cntTry));
        CLog.Log($"FROM_TJ {adNetwork} {campaignName}");
    }

    public static void CheckTenjinDeepLink(int checkPhase, string? checkParam)
    {
        Fill(("check_phase", checkPhase));
        AddIf(!string.IsNullOrEmpty(checkParam), "check_param", checkParam);
        SendEventWithLocalParams("check_tenjin");
    }

    // Ads

    public static void CollectInterShow(int gameStage, int gameName)
    {
        Send("inter_show", (Stage, gameStage), (GameName, gameName));
        Log.Info($"GAME_STAGE:{gameStage} 出现插屏GAME_NAME:{gameName}");
    }

    public static void CollectInterEnd(int gameStage, int gameName)
    {
        Send("inter_end", (Stage, gameStage), (GameName, gameName));
        Log.Info($"GAME_STAGE:{gameStage} 关闭插屏GAME_NAME:{gameName}");
    }

    /// <summary>The ad layer's hook. It passes -1, 0 or an empty text for what does not apply.</summary>
    public static void CollectAD(
        string strEvent, string source, string unit, string reason, double loadSec, long game, long fcnt, long ftotal,
        string? scene, string? group, int adType, int paidType, double paidValue)
    {
        // Leaves before the paid part as well, so an ignored event adds nothing to the revenue
        // sum.
        if (_dictIgnoreEvents.Contains(strEvent))
        {
            return;
        }

        var isPaid = paidType != 0;
        Fill(("source", source), ("unit", unit));
        AddIf(reason != "", "reason", reason);
        // Only -1 means that there is no load time: 0 is a real value here and is sent, whereas
        // for fcnt and ftotal 0 is the one left out.
        AddIf(loadSec != -1, "load_sec", loadSec);
        AddIf(fcnt != 0, "fcnt", fcnt);
        AddIf(ftotal != 0, "ftotal", ftotal);
        AddIf(!string.IsNullOrEmpty(scene), "scene", scene);
        AddIf(!string.IsNullOrEmpty(group), "group", group);
        AddIf(adType != -1, "adType", adType);
        AddIf(isPaid, "paidType", paidType);
        AddIf(isPaid, "paidValue", paidValue);
        // Must come before the revenue check below, which may call Send and thereby clear the
        // parameters collected here.
        SendEventWithLocalParams(strEvent);
        if (isPaid)
        {
            CheckSendAdAccumulatePaid(paidValue);
            // Uses the instance itself instead of _sdk, so a payment is passed to Singular even
            // while _sdk is null, and singly, not as part of the sum.
            ThirdSDK.inst.SendSingularRevenueEvent(AD_UNIT_EVT.PAID, paidValue);
        }
    }

    /// <summary>Sums ad revenue, across runs of the game, and reports it whenever it reaches a cent.</summary>
    public static void CheckSendAdAccumulatePaid(double paidValue)
    {
        if (_sdk is null)
        {
            // Ads also run when analytics never starts, and must not overwrite what earlier runs summed.
            LoadAdSavePaid();
        }

        // With 0.004 saved, a payment of 0.003 gives 0.007 and is only saved; a further 0.005
        // gives 0.012, which is reported whole and leaves 0.
        _prevAccumulatePaid += paidValue;
        if (_prevAccumulatePaid >= RevenueWorthReporting)
        {
            Send("Total_Ads_Revenue_001", ("currency", "USD"), ("value", _prevAccumulatePaid));
            _prevAccumulatePaid = 0;
        }

        // Saved after a report too, so that the next run neither loses a small payment nor counts
        // a reported sum twice.
        Preferences.SetFloat(PrefsDef.ACCUMULATE_PAID, (float)_prevAccumulatePaid);
    }

    // Sending

    public static void CollectEvent(string strEvent) => SendOrCache(strEvent, null);

    /// <summary>
    /// Drops the event before Init in place of caching it. Takes the caller's own dictionary and
    /// leaves _dictParams untouched.
    /// </summary>
    public static void CollectEventNoCache(string strEvent, Dictionary<string, object?>? dictParams)
    {
        if (_sdk is not null)
        {
            SendOrCache(strEvent, dictParams);
        }
    }

    /// <summary>
    /// Sends what the last Fill and AddIf left behind, so the parameters must have been filled for
    /// this event just before.
    /// </summary>
    public static void SendEventWithLocalParams(string evtName) => SendOrCache(evtName, _dictParams);

    /// <summary>
    /// Goes to Singular only, and unlike SendOrCache neither caches nor catches: before Init the
    /// event is dropped, later an exception reaches the caller.
    /// </summary>
    public static void SendSingularEventWithLocalParams(string evtName) =>
        _sdk?.SendSingularAnalyticsEvent(evtName, _dictParams);

    /// <summary>
    /// Repeats the parameters of "game_end" under a name of its own at the stages that mark retention.
    /// </summary>
    private static void SendMilestone(int lv, int gameName)
    {
        // Pairs that match no case send nothing extra: stage 14 in the runner gives "game_end_14",
        // stage 14 in the idle mode gives nothing.
        switch ((lv, gameName))
        {
            case (14, RunnerGame) or (17, IdleGame):
                SendSingularEventWithLocalParams($"game_end_{lv}");
                break;
            case (6 or 12, IdleGame) or (23, RunnerGame):
                SendSingularEventWithLocalParams($"sgl_game_end_{lv}");
                break;
            // The "end_percent" events go through SendOrCache to the general analytics wrappers,
            // not to Singular, and so are cached before Init where the cases above are dropped.
            case (2, IdleGame):
                SendEventWithLocalParams("end_percent_70");
                break;
            case (4, IdleGame):
                SendEventWithLocalParams("end_percent_50");
                break;
            case (9, IdleGame):
                SendEventWithLocalParams("end_percent_30");
                break;
        }
    }

    private static void LoadAdSavePaid() => _prevAccumulatePaid = Preferences.GetFloat(PrefsDef.ACCUMULATE_PAID, 0);

    private static void Send(string evtName, params ReadOnlySpan<(string Key, object Value)> parameters)
    {
        Fill(parameters);
        SendEventWithLocalParams(evtName);
    }

    /// <summary>
    /// Clears first, so nothing of the previous event is carried over. Keys must differ: Add throws
    /// on a duplicate, and that happens outside the try in SendOrCache.
    /// </summary>
    private static void Fill(params ReadOnlySpan<(string Key, object Value)> parameters)
    {
        _dictParams.Clear();
        foreach (var (key, value) in parameters)
        {
            _dictParams.Add(key, value);
        }
    }

    /// <summary>
    /// Adds to what Fill has put in, so it belongs between Fill and the send; earlier, its entry
    /// would be cleared.
    /// </summary>
    private static void AddIf(bool applies, string key, object? value)
    {
        if (applies)
        {
            _dictParams.Add(key, value);
        }
    }

    private static void SendOrCache(string evtName, Dictionary<string, object?>? parameters)
    {
        // A failure is logged and goes no further, so a wrapper that throws does not interrupt the
        // game code that raised the event, and CollectAD still reaches its revenue steps.
        try
        {
            if (_sdk is null)
            {
                AnalysticsCacher.inst.AppendCache(evtName, parameters);
            }
            else
            {
                _sdk.SendAnalyticsEvent(evtName, parameters);
            }
        }
        catch (Exception failure)
        {
            Log.Error($"@AnalysticsUtil could not send {evtName}: {failure}");
        }
    }
}
