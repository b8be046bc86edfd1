/*
 * Lets a test drive ad mediation step by step, with no real SDK or clock. A test deploys a
 * configuration, moves time with At, asks ADTrader to load or show, then plays the SDK's part
 * through Serve, Fail and Close. The rig notes each request and show, and keeps the listener of
 * each unit so that it can answer later. Work that the layer posts waits in a queue until Answer
 * empties it. Construct the rig before deploying, as its constructor installs it as the SDK and
 * initialises the layer.
 */
using System.Text.Json;
using GlintDash.Services;

namespace GlintDash.Tests;

/// <summary>
/// The mediation layer alone, on an SDK that answers only when a test tells it to. Every unit is a rewarded video,
/// and every group has a placement of the same name.
/// </summary>
internal sealed class AdLayerRig : IMobileAdsSdk
{
    public const float LoadTimeOut = 20;
    public const float PauseAfterError = 35;

    /// <summary>
    /// The serializer skips public fields by default, so those of the configuration would be lost
    /// without this.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    private readonly Queue<Action> _posted = new();
    private readonly Dictionary<string, IAdEvents> _units = [];

    public AdLayerRig()
    {
        Vendors.Ads = this;
        ADUtil.Init(null, null, 540, 960, 160, "BR", _posted.Enqueue, null, null, null, 0, 160, false, null);
        At(1);
    }

    /// <summary>The unit of each ad that the SDK was asked to load, in order.</summary>
    public List<string> Requested { get; } = [];

    public List<string> Shown { get; } = [];

    public static void At(float seconds) => ADUtil.OnUpdate(seconds);

    public static AdCfg Configuration(params (string Code, int Cooldown, string[] Units)[] groups) => new()
    {
        unitStandLoadSec = LoadTimeOut,
        scenes =
            [.. groups.Select(group => new AdSceneInfo { code = group.Code, groups = [new() { group = group.Code }] })],
        groups =
        [
            .. groups.Select(group => new AdGroupRawData
            {
                code = group.Code,
                cooldown = group.Cooldown,
                units = [.. group.Units.Select(unit => new AdUnitBrief { unit = unit })],
            }),
        ],
        units =
        [
            .. groups.SelectMany(group => group.Units).Distinct().Select(unit => new AdUnitRawData
            {
                code = unit, unit = unit, platform = "admob", format = "reward.video", reqcd = PauseAfterError,
            }),
        ],
    };

    public static void Deploy(AdCfg cfg) => ADTrader.inst.Deploy(JsonSerializer.Serialize(cfg, Format));

    public void Serve(string unit) => Answer(_units[unit].OnAdLoaded);

    public void Fail(string unit) => Answer(() => _units[unit].OnAdFailed("No ad"));

    /// <summary>
    /// The reward is raised before the close, and what it posts is not run until the close has been
    /// raised too.
    /// </summary>
    public void Close(string unit, bool rewarded = false)
    {
        if (rewarded)
        {
            _units[unit].OnAdRewarded();
        }

        Answer(_units[unit].OnAdClosed);
    }

    /// <summary>Loads a placement and serves the unit that it asked for.</summary>
    public void Fill(string placement)
    {
        ADTrader.inst.Load(placement);
        // The last request is taken for the one just made. If the load sent none, an earlier unit
        // would be served.
        Serve(Requested[^1]);
    }

    public IAd CreateRewardedVideo(string unitId, IAdEvents events)
    {
        _units[unitId] = events;
        return new Ad(this, unitId);
    }

    public IAd CreateInterstitial(string unitId, IAdEvents events) => throw new NotSupportedException();

    public IBannerAd CreateBanner(string unitId, IAdEvents events) => throw new NotSupportedException();

    public void RegisterTestDevice(string device) => throw new NotSupportedException();

    public void Start(Action onReady) => onReady();

    private void Answer(Action answer)
    {
        answer();
        // Posted work may post more, so the queue is read until it is empty.
        while (_posted.TryDequeue(out Action? posted))
        {
            posted();
        }
    }

    private sealed class Ad(AdLayerRig sdk, string unit) : IAd
    {
        public void Load() => sdk.Requested.Add(unit);

        public void Show() => sdk.Shown.Add(unit);
    }
}
