namespace GlintDash.Framework;

/// <summary>The base of a model with events of its own. Unlike the bus, it holds each listener once.</summary>
public class ModelBase : IDisposable
{
    private readonly ListenerTable _list = new();

    /// <summary>Adding a listener again moves it to the end of the call order.</summary>
    public void AddListener<TEvent>(TEvent modelEvent, Action<object?> listener) where TEvent : struct, Enum
    {
        _list.Remove(modelEvent, listener);
        _list.Add(modelEvent, listener);
    }

    public void RemoveListener<TEvent>(TEvent modelEvent, Action<object?> listener) where TEvent : struct, Enum =>
        _list.Remove(modelEvent, listener);

    public void SendEvent<TEvent>(TEvent modelEvent, object? payload = null) where TEvent : struct, Enum =>
        _list.Send(modelEvent, payload);

    public void ClearAllEventListener() => _list.Clear();

    public virtual void Dispose() => ClearAllEventListener();
}
