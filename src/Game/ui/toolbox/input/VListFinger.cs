namespace GlintDash.UI;

/// <summary>Scrolls a vertical list under the finger, and lets it glide on after a swipe.</summary>
public sealed class VListFinger : IDisposable
{
    public const float PickInsti = 4;
    public const float PickInstiRatio = 0.46631f;
    public const float gValue = 1.8f;
    public const float scaleValue = 0.9f;

    private const float SlowestGlide = 2;

    // A finger that has not moved for this many seconds has come to rest.
    private const float RestTime = 0.1f;

    private ScrollPanel? _lstHost;
    private Tween _tEnd;
    private bool _onInertia;
    private float _heldPosition;
    private Vector2 _velocity;
    private float _movedAt;

    public bool Enable { get; set; }

    public static float CalDeltaX(float v) => v * Math.Abs(v) * scaleValue / gValue;

    public static float CalDurSec(float v, float delta) => scaleValue;

    public void InitGesture(ScrollPanel host)
    {
        Dispose();
        (_lstHost, Enable, host.IsDraggable) = (host, true, true);
        host.TouchBegan += OnBegin;
        host.TouchMoved += OnMove;
        host.TouchEnded += OnEnd;
    }

    public void Dispose()
    {
        EndInertia();
        _lstHost?.TouchBegan -= OnBegin;
        _lstHost?.TouchMoved -= OnMove;
        _lstHost?.TouchEnded -= OnEnd;
        _lstHost = null;
    }

    private void OnBegin(Touch touch)
    {
        EndInertia();
        (_heldPosition, _velocity, _movedAt) = (_lstHost!.ScrollPosition, default, Clock.RealTime);
    }

    private void OnMove(Touch touch)
    {
        _velocity = touch.Delta / Math.Max(Clock.RealTime - _movedAt, Clock.RealDelta);
        _movedAt = Clock.RealTime;

        // The list follows the finger by itself as well: a position of our own keeps the two from adding up, and
        // beyond the ends its springs are left in charge.
        _heldPosition -= touch.Delta.Y;
        if (Enable && !_onInertia && _heldPosition >= 0 && _heldPosition <= _lstHost!.MaxScroll)
        {
            _lstHost.ScrollPosition = _heldPosition;
        }
    }

    private void OnEnd(Touch touch)
    {
        ScrollPanel list = _lstHost!;
        float from = list.ScrollPosition;
        float v = MathF.Round(MathF.CopySign(MathF.Sqrt(Math.Abs(_velocity.Y)), _velocity.Y));
        bool isSwipe = Clock.RealTime - _movedAt <= RestTime && Math.Abs(_velocity.X) <= Math.Abs(_velocity.Y);
        if (!Enable || !isSwipe || Math.Abs(v) < SlowestGlide || from <= 0 || from >= list.MaxScroll)
        {
            return;
        }

        float distance = CalDeltaX(-v);
        EndInertia();
        (_onInertia, list.IsDraggable) = (true, false);
        _tEnd = list.TweenValue(from, from + distance, CalDurSec(v, distance), at => list.ScrollPosition = at)
            .Eased(Ease.CubicOut)
            .WhenDone(EndInertia);
    }

    private void EndInertia()
    {
        _tEnd.Stop();
        _onInertia = false;
        _lstHost?.IsDraggable = true;
    }
}
