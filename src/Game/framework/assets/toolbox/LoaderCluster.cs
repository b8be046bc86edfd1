using static GlintDash.Framework.DelegateDef;

namespace GlintDash.Framework;

/// <summary>
/// The download pool: runs two downloads at a time and answers everyone who asked for the same address.
/// </summary>
public sealed class LoaderCluster
{
    private const int MAX_LODER_CNT = 2;

    public static readonly LoaderCluster inst = new();

    private static Component? _loaderTicker;
    private static Func<string, Dictionary<string, string>>? _calleeUrl2Headers;
    private static Func<string, bool>? _calleeRequireHeaders;

    private readonly Dictionary<string, List<Delegate>> _dictCallee = [];
    private readonly List<ClusterLoader> _lstLoader = [];
    private readonly Queue<ClusterLoader> _lstLoaderIdle = new();
    private readonly List<string> _lstPenddingUrl = [];

    /// <summary>How far the oldest running download has come, from 0 to 1; 0 when none runs.</summary>
    public float CurProgress => _lstLoader is [ClusterLoader first, ..] ? first.Progress : 0;

    /// <param name="ticker">Hosts the routines that wait for downloads, so it must outlive scenes.</param>
    public static void Init(
        Component ticker,
        Func<string, Dictionary<string, string>>? calleeUrl2Headers = null,
        Func<string, bool>? calleeRequireHeaders = null) =>
        (_loaderTicker, _calleeUrl2Headers, _calleeRequireHeaders) = (ticker, calleeUrl2Headers, calleeRequireHeaders);

    /// <summary>Answers with the bytes, or with null after a failure.</summary>
    public void Load(string url, calleeBytes2Void callee) => Enqueue(url, callee, _lstPenddingUrl.Count);

    /// <summary>Overtakes what waits, and answers with the text (empty after a failure) and the bytes.</summary>
    public void Load(string url, calleeStrBytes2Void callee) => Enqueue(url, callee, 0);

    public void Cancel(string url, calleeBytes2Void callee) => Withdraw(url, callee);

    public void Cancel(string url, calleeStrBytes2Void callee) => Withdraw(url, callee);

    /// <summary>Whether it is being downloaded now, as against waiting for its turn.</summary>
    public bool IsLoading(string url) => _lstLoader.Exists(loader => loader.Url == url);

    /// <summary>An address that cannot be signed is logged and goes out bare, so its callers are answered.</summary>
    private static Dictionary<string, string>? HeadersFor(string url)
    {
        Dictionary<string, string>? headers = null;
        Log.Guard(() => headers = _calleeRequireHeaders?.Invoke(url) == true ? _calleeUrl2Headers?.Invoke(url) : null);
        return headers;
    }

    private void Enqueue(string url, Delegate callee, int place)
    {
        if (!_lstPenddingUrl.Contains(url))
        {
            _lstPenddingUrl.Insert(place, url);
        }

        _dictCallee.TryAdd(url, []);
        _dictCallee[url].AddSole(callee);
        Process();
    }

    /// <summary>A download that is already running goes on, and finds nobody to answer.</summary>
    private void Withdraw(string url, Delegate callee)
    {
        if (_dictCallee.TryGetValue(url, out List<Delegate>? callees) && callees.Remove(callee) && callees.Count == 0)
        {
            _dictCallee.Remove(url);
            _lstPenddingUrl.Remove(url);
        }
    }

    private void Process()
    {
        if (_lstPenddingUrl is not [string url, ..] || _lstLoader.Count >= MAX_LODER_CNT)
        {
            return;
        }

        _lstPenddingUrl.RemoveAt(0);
        ClusterLoader loader = _lstLoaderIdle.TryDequeue(out ClusterLoader? idle)
            ? idle
            : new ClusterLoader(OnFinished);
        loader.Start(url, HeadersFor(url), _loaderTicker ?? Core.inst);
        _lstLoader.Add(loader);
    }

    private void OnFinished(ClusterLoader loader)
    {
        // Forgotten before they are called, so that one of them can ask for the address again.
        _dictCallee.Remove(loader.Url, out List<Delegate>? callees);
        foreach (Delegate callee in callees ?? [])
        {
            Log.Guard(() =>
            {
                (callee as calleeBytes2Void)?.Invoke(loader.Bytes);
                (callee as calleeStrBytes2Void)?.Invoke(loader.Text, loader.Bytes);
            });
        }

        _lstLoader.Remove(loader);
        _lstLoaderIdle.Enqueue(loader);
        Process();
    }
}
