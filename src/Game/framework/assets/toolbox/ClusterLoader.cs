using GlintDash.Engine.Network;

namespace GlintDash.Framework;

/// <summary>One lane of the download pool: fetches an address and reports, in a later frame, that it is done.</summary>
internal sealed class ClusterLoader(Action<ClusterLoader> onFinished)
{
    private string _strUrl = "";
    private Download? _loader;

    public string Url => _strUrl;

    public float Progress => _loader?.Progress ?? 0;

    /// <summary>Null after a failure.</summary>
    public byte[]? Bytes => _loader?.Bytes;

    /// <summary>Empty after a failure.</summary>
    public string Text => _loader?.Text ?? "";

    public void Start(string url, Dictionary<string, string>? headers, Component ticker)
    {
        _strUrl = url;
        _loader = new Download(url, headers);
        ticker.StartRoutine(Await(_loader));
    }

    private IEnumerable<Wait> Await(Download download)
    {
        yield return Wait.Until(() => download.IsDone);
        onFinished(this);
    }
}
