namespace GlintDash.Engine.Tweening;

/// <summary>A delegate kept with its arguments, so that nobody has to allocate a closure.</summary>
internal readonly struct Callback(
    Delegate target, object first, object? second, Func<Delegate, object, object?, bool> call)
{
    public static Callback Of<T>(T state, Action<T> action)
        where T : class => new(action, state, null, static (target, state, _) =>
        {
            ((Action<T>)target)((T)state);
            return true;
        });

    public static Callback Of<TFirst, TSecond>(TFirst first, TSecond second, Action<TFirst, TSecond> action)
        where TFirst : class
        where TSecond : class => new(action, first, second, static (target, first, second) =>
        {
            ((Action<TFirst, TSecond>)target)((TFirst)first, (TSecond)second!);
            return true;
        });

    public static Callback Asking<TFirst, TSecond>(TFirst first, TSecond second, Func<TFirst, TSecond, bool> question)
        where TFirst : class
        where TSecond : class => new(question, first, second, static (target, first, second) =>
            ((Func<TFirst, TSecond, bool>)target)((TFirst)first, (TSecond)second!));

    /// <summary>The answer to a question; true for an action and for no callback at all.</summary>
    public bool Invoke() => call is null || call(target, first, second);
}
