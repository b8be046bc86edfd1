/*
 * Notes the time when a touch begins and judges it when it ends, by duration and by distance from
 * its start. It listens to the widget until Dispose is called.
 */
namespace GlintDash.UI;

/// <summary>Reports quick taps on a widget, in its own space. A touch that lingers or strays is not one.</summary>
public sealed class AgileClickProxy : IDisposable
{
    public const float IVT_CLICK = 0.3f;
    public const float MAX_RANGE = 20;

    private readonly Widget _target;
    private readonly Action<Vector2> calleeClicked;
    private float _beganAt;

    public AgileClickProxy(Widget obj, Action<Vector2> calleeClick)
    {
        (_target, calleeClicked) = (obj, calleeClick);
        obj.TouchBegan += OnBegin;
        obj.TouchEnded += OnEnd;
    }

    public void Dispose()
    {
        _target.TouchBegan -= OnBegin;
        _target.TouchEnded -= OnEnd;
    }

    private void OnBegin(Touch touch) => _beganAt = Clock.RealTime;

    private void OnEnd(Touch touch)
    {
        // Each axis is measured alone, between start and end: (19, 19) still counts, (20, 0) does
        // not, and a detour in between goes unnoticed.
        var strayed = Vector2.Abs(touch.Position - touch.Start);
        if (Clock.RealTime - _beganAt <= IVT_CLICK && strayed.X < MAX_RANGE && strayed.Y < MAX_RANGE)
        {
            calleeClicked(_target.RootToLocal(touch.Position));
        }
    }
}
