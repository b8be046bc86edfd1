namespace GlintDash.UI;

/// <summary>Lets the finger drag a widget about, within a border if one is set, and reports where it is.</summary>
public sealed class DragProxy : IDisposable
{
    private const float Negligible = 1e-10f;

    private readonly Widget _target;
    private readonly Action<Vector2>? _calleeMoved;
    private Rect _border;

    public DragProxy(Widget obj, Action<Vector2>? calleeClick)
    {
        (_target, _calleeMoved) = (obj, calleeClick);
        obj.TouchMoved += OnMove;
    }

    /// <summary>The border lies in the space of the widget's parent.</summary>
    public void UpdateDragBorder(Rect rectBorder) => _border = rectBorder;

    public void Dispose() => _target.TouchMoved -= OnMove;

    private void OnMove(Touch touch)
    {
        if (_target is { Touchable: true, Parent: { } parent } && touch.Delta.LengthSquared() >= Negligible)
        {
            Vector2 step = parent.RootToLocal(touch.Position) - parent.RootToLocal(touch.Position - touch.Delta);
            _target.Position = Confined(_target.Position + step);
            _calleeMoved?.Invoke(_target.Position);
        }
    }

    private Vector2 Confined(Vector2 position)
    {
        if (_border.IsEmpty)
        {
            return position;
        }

        Vector2 size = _target.Size * _target.Scale;
        Vector2 fromCorner = (_target.Anchor - _target.Pivot) * _target.Size + _target.Pivot * size;

        // A widget larger than the border slides so that it always covers it.
        var room = Rect.Between(_border.Min + fromCorner, _border.Max - size + fromCorner);
        return Vector2.Clamp(position, room.Min, room.Max);
    }
}
