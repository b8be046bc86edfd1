/*
 * Keeps one combined delegate per key, which Add extends, Remove shortens and Send invokes.
 * Delegates are immutable, so a listener that adds or removes during a send changes only the
 * stored entry, not the running call.
 */
using System.Runtime.CompilerServices;

namespace GlintDash.Framework;

/// <summary>
/// Listeners by enumeration value. A send calls those present when it began, in the order they were added.
/// </summary>
internal sealed class ListenerTable
{
    private readonly Dictionary<(Type Kind, int Value), Action<object?>> _listeners = [];

    public void Add<TKey>(TKey key, Action<object?> listener) where TKey : struct, Enum =>
        _listeners[IdOf(key)] = _listeners.GetValueOrDefault(IdOf(key)) + listener;

    public void Remove<TKey>(TKey key, Action<object?> listener) where TKey : struct, Enum
    {
        // Subtraction drops the last matching entry and yields null once none is left, or when the
        // key was unknown.
        if (_listeners.GetValueOrDefault(IdOf(key)) - listener is { } rest)
        {
            _listeners[IdOf(key)] = rest;
        }
        else
        {
            _listeners.Remove(IdOf(key));
        }
    }

    public void Send<TKey>(TKey key, object? payload) where TKey : struct, Enum
    {
        if (_listeners.TryGetValue(IdOf(key), out Action<object?>? listeners))
        {
            listeners(payload);
        }
    }

    public void Clear() => _listeners.Clear();

    public int Count => _listeners.Values.Sum(listeners => listeners.GetInvocationList().Length);

    /// <summary>
    /// The enum's type keeps equal numbers of two enums apart. BitCast throws unless the enum is
    /// four bytes wide.
    /// </summary>
    private static (Type, int) IdOf<TKey>(TKey key) where TKey : struct, Enum =>
        (typeof(TKey), Unsafe.BitCast<TKey, int>(key));
}
