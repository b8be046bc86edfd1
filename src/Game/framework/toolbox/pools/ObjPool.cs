namespace GlintDash.Framework;

/// <summary>Recycles plain objects, the most recently stored first. Only a recycled object is reset.</summary>
public sealed class ObjPool<T>(Func<T> funNew, Action<T>? actReset = null, int initCount = 0)
    where T : class
{
    private readonly Stack<T> _stack = new(Enumerable.Range(0, Math.Max(initCount, 0)).Select(_ => funNew()));

    public T Get()
    {
        if (!_stack.TryPop(out T? idle))
        {
            return funNew();
        }

        actReset?.Invoke(idle);
        return idle;
    }

    /// <summary>Does not check for an object that is stored twice.</summary>
    public void Store(T t) => _stack.Push(t);

    public int GetObjCount() => _stack.Count;

    public Stack<T> GetAll() => _stack;

    public bool IsObjectInPool(T t) => _stack.Contains(t, ReferenceEqualityComparer.Instance);

    public void Clear() => _stack.Clear();
}
