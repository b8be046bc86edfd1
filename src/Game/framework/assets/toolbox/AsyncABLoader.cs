using static GlintDash.Framework.DelegateDef;

namespace GlintDash.Framework;

/// <summary>
/// Loads a bundle that ships with the game. Requests for a bundle that is on its way share the one load.
/// </summary>
public sealed class AsyncABLoader
{
    private static readonly Dictionary<string, AsyncABLoader> InFlight = [];

    private readonly string _pathAB;
    private readonly bool _foce2Sync;
    private calleeStrAB2Void _calleeComplete;

    private AsyncABLoader(string path, calleeStrAB2Void onLoaded, bool foceSync) =>
        (_pathAB, _calleeComplete, _foce2Sync) = (path, onLoaded, foceSync);

    /// <summary>Answers with the path and the bundle, which is null when it is missing or damaged.</summary>
    /// <param name="foceSync">Unpack it in this frame, and not in the background.</param>
    public static void Load(string path, calleeStrAB2Void onLoaded, bool foceSync)
    {
        if (InFlight.TryGetValue(path, out AsyncABLoader? loader))
        {
            loader._calleeComplete += onLoaded;
        }
        else
        {
            PelkinAssetUtil.FetchRawBytesInStreamAsync(
                path, new AsyncABLoader(path, onLoaded, foceSync).OnBytes, needZabo: true);
        }
    }

    private void OnBytes(string path, byte[]? bytes)
    {
        if (_foce2Sync)
        {
            _calleeComplete(_pathAB, Bundle.Open(bytes));
        }
        else
        {
            InFlight.Add(_pathAB, this);
            Core.inst.StartRoutine(UnpackInBackground(bytes));
        }
    }

    private IEnumerable<Wait> UnpackInBackground(byte[]? bytes)
    {
        Task<Bundle?> request = Task.Run(() => Bundle.Open(bytes));
        yield return Wait.Until(() => request.IsCompleted);
        InFlight.Remove(_pathAB);
        _calleeComplete(_pathAB, request.Result);
    }
}
