namespace GlintDash.Engine.Desktop;

/// <summary>Hands out the same scratch objects again and again, as their last user left them.</summary>
internal sealed class Recycler<T>
    where T : new()
{
    private readonly List<T> _items = [];
    private int _inUse;

    public T Next()
    {
        if (_inUse == _items.Count)
        {
            _items.Add(new T());
        }

        return _items[_inUse++];
    }

    public void GiveBackLast() => _inUse--;

    public void Reset() => _inUse = 0;
}
