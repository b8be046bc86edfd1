namespace GlintDash.Services;

/// <summary>The bus on which vendor SDKs answer: sent from any thread, heard on the main thread.</summary>
public sealed class ThirdEvent
{
    public static readonly ThirdEvent inst = new();

    private readonly Dictionary<THIRD_EVENT_TYPE, Action<object?>> _list = [];

    /// <summary>A listener is held once per type; adding it again moves it behind the others.</summary>
    public void AddListener(THIRD_EVENT_TYPE type, Action<object?> listener) =>
        _list[type] = _list.GetValueOrDefault(type) - listener + listener;

    public void RemoveListener(THIRD_EVENT_TYPE type, Action<object?> listener)
    {
        if (_list.GetValueOrDefault(type) - listener is { } remaining)
        {
            _list[type] = remaining;
        }
        else
        {
            _list.Remove(type);
        }
    }

    /// <summary>Reaches whoever listens when the main thread gets to it. Lost until the hand-off is bound.</summary>
    public void SendEvent(THIRD_EVENT_TYPE type, object? param = null) =>
        ThirdThread.inst.MainThreadRun(() => _list.GetValueOrDefault(type)?.Invoke(param));
}
