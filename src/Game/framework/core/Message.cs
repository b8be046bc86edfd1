namespace GlintDash.Framework;

/// <summary>
/// The message bus through which subsystems talk without holding each other. It catches nothing: a listener that
/// throws ends the send.
/// </summary>
public static class Message
{
    private static readonly ListenerTable _list = new();

    internal static int ListenerCount => _list.Count;

    public static void Send<TKey>(TKey key, object? payload = null) where TKey : struct, Enum =>
        _list.Send(key, payload);

    /// <summary>A listener added twice is called twice.</summary>
    public static void AddListener<TKey>(TKey key, Action<object?> listener) where TKey : struct, Enum =>
        _list.Add(key, listener);

    public static void RemoveListener<TKey>(TKey key, Action<object?> listener) where TKey : struct, Enum =>
        _list.Remove(key, listener);
}
