namespace GlintDash.Content.Idle;

/// <summary>
/// Keeps the doctor in sight behind a machine: while the machine stands between the camera and his head, it turns
/// glassy, and solid again once he steps out from behind it.
/// </summary>
internal sealed class MachineVeil : Component
{
    /// <summary>How much of a veiled machine still shows: enough to see what it is and where its pad lies.</summary>
    private const float Sheer = 0.4f;

    private const float FadePerSecond = 5;

    /// <summary>Farther than this from a machine, in either direction on the floor, he is never hidden by it.</summary>
    private const float Reach = 4;

    private static readonly Material Frosted = new() { Name = "Veiled machine", Blend = BlendMode.Alpha };

    private MeshRenderer[] _renderers = [];
    private Material[] _own = [];
    private float _opacity = 1;

    protected override void OnStart()
    {
        _renderers = [.. Object.GetAllInChildren<MeshRenderer>(includeInactive: true)];
        _own = new Material[_renderers.Length];
        for (int i = 0; i < _renderers.Length; i++)
        {
            _own[i] = _renderers[i].Material;
        }
    }

    protected override void OnLateFrame()
    {
        float goal = Hides() ? Sheer : 1;
        if (goal == _opacity)
        {
            return;
        }

        _opacity = Scalar.MoveTowards(_opacity, goal, FadePerSecond * Clock.Delta);
        for (int i = 0; i < _renderers.Length; i++)
        {
            MeshRenderer renderer = _renderers[i];
            bool ownIsClear = _own[i].Blend == BlendMode.Alpha;
            renderer.Material = _opacity < 1 && !ownIsClear ? Frosted : _own[i];
            renderer.Tint = renderer.Tint.WithAlpha(ownIsClear ? 1 : _opacity);
        }
    }

    protected override void OnDestroy()
    {
        for (int i = 0; i < _renderers.Length; i++)
        {
            _renderers[i].Material = _own[i];
        }
    }

    /// <summary>
    /// Whether the doctor stands close behind a place, as the camera looks north: the one cheap test that most
    /// machines fail on most frames, before their bounds are measured.
    /// </summary>
    public static bool IsJustBehind(Vector3 place, Vector3 doctor) =>
        Math.Abs(doctor.X - place.X) < Reach && doctor.Z - place.Z is > -1 and < Reach;

    private bool Hides()
    {
        if (Camera.Main is not { } camera || Doctor.inst is not { IsDestroyed: false } doctor || _renderers.Length == 0
            || !IsJustBehind(Transform.Position, doctor.Transform.Position))
        {
            return false;
        }

        Bounds bounds = _renderers[0].Bounds;
        for (int i = 1; i < _renderers.Length; i++)
        {
            if (_renderers[i].Object.IsActiveInScene)
            {
                bounds = bounds.Union(_renderers[i].Bounds);
            }
        }

        Matrix4x4 view = camera.View;
        Rect head = StackVeil.Seen(view, doctor.Transform.Position + Vector3.Up * StackVeil.Shoulders,
            doctor.Transform.Position + Vector3.Up * StackVeil.Crown, StackVeil.HalfWidth, out float depth);
        Vector3 centre = bounds.Center;
        float halfWidth = Math.Max(bounds.Size.X, bounds.Size.Z) / 2;
        Rect seen = StackVeil.Seen(view, centre with { Y = bounds.Min.Y }, centre with { Y = bounds.Max.Y }, halfWidth,
            out float nearness);
        return nearness < depth && !seen.Intersect(head).IsEmpty;
    }
}
