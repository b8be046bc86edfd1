namespace GlintDash.Content.Idle;

/// <summary>
/// What the factory's camera follows: the doctor, held inside the view box of the map that is shown, so that the
/// picture stops at the walls and the road instead of sliding out over the grass when he walks along an edge; and
/// set a little aside from him where that keeps a machine or a pad from being cut in half by the picture's side.
/// </summary>
internal sealed class CameraMark : Component
{
    /// <summary>
    /// How much more room he needs from the picture's side that he faces, where the stack in his hands reaches out
    /// before him: his own room would keep his body whole, and cut the stack.
    /// </summary>
    private const float HeldOut = 0.9f;

    internal Transform _doctor = null!;

    /// <summary>Each map with the box that its marks stay in. The first whose map is shown counts.</summary>
    internal (SceneObject Map, Plot View)[] _views = [];

    private FrameMark[] _marks = [];
    private Framed[] _shown = [];
    private Vector3 _held = new(float.NaN);

    protected override void OnStart()
    {
        _marks = [.. Scenes.FindAll<FrameMark>(includeInactive: true)];
        _shown = new Framed[_marks.Length];
    }

    protected override void OnLateFrame()
    {
        Vector3 at = _doctor.Position;
        for (int i = 0; i < _views.Length; i++)
        {
            if (_views[i].Map.IsActiveInScene)
            {
                float ahead = _doctor.Forward.X * HeldOut;
                at = _held = Framing.Place(at, _held, _views[i].View, Shown(), Aspect, ahead);
                break;
            }
        }

        Transform.Position = at;
    }

    private static float Aspect => Device.Current.ScreenSize.X / Math.Max(1, Device.Current.ScreenSize.Y);

    private ReadOnlySpan<Framed> Shown()
    {
        int count = 0;
        for (int i = 0; i < _marks.Length; i++)
        {
            if (_marks[i].IsShown)
            {
                _shown[count++] = _marks[i].Footprint;
            }
        }

        return _shown.AsSpan(0, count);
    }
}
