using System.Text.Json;

namespace GlintDash.Services;

/// <summary>One event as it waits in the cache.</summary>
public sealed record AnalysticsEvtPair(string nameEvt, Dictionary<string, object?>? dictParams);

/// <summary>Keeps in memory the events raised before analytics is ready, and replays them a few at a time.</summary>
public sealed class AnalysticsCacher
{
    private const int PROCESS_CNT_PER_TICKER = 6;

    public static readonly AnalysticsCacher inst = new();

    // JSON texts, because the caller's parameter map is refilled by the very next event.
    private readonly List<string> _lstCache = [];
    private bool _isValidated;

    public void AppendCache(string name, Dictionary<string, object?>? dictParams)
    {
        if (!_isValidated)
        {
            _lstCache.Add(JsonSerializer.Serialize(new AnalysticsEvtPair(name, dictParams)));
        }
    }

    public void ValidateCache()
    {
        if (_isValidated)
        {
            return;
        }

        _isValidated = true;
        CodePipeline.Push4Invoke(OnProcessTicker);
        Log.Info($"@AnalysticsCacher replays {_lstCache.Count} events at {Clock.RealTime:0.00} s");
    }

    private void OnProcessTicker()
    {
        var count = Math.Min(PROCESS_CNT_PER_TICKER, _lstCache.Count);
        foreach (var json in _lstCache[..count])
        {
            var (name, parameters) = JsonSerializer.Deserialize<AnalysticsEvtPair>(json)!;
            AnalysticsUtil.CollectEventNoCache(name, parameters?.ToDictionary(p => p.Key, p => Unwrap(p.Value)));
        }

        _lstCache.RemoveRange(0, count);
        if (_lstCache.Count > 0)
        {
            CodePipeline.Push4Invoke(OnProcessTicker);
        }
    }

    private static object? Unwrap(object? value) => value switch
    {
        JsonElement { ValueKind: JsonValueKind.Number } number when number.TryGetInt64(out var whole) => whole,
        JsonElement { ValueKind: JsonValueKind.Number } number => number.GetDouble(),
        JsonElement { ValueKind: JsonValueKind.String } text => text.GetString(),
        _ => value,
    };
}
