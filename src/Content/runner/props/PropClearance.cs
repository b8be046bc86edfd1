namespace GlintDash.Content.Runner;

/// <summary>
/// Hides a prop that the camera is about to pass, such as a coin the runner left behind, an obstacle nobody ran
/// into or a ring waiting on its cable, where it would fill a corner of the frame many times larger than anything
/// that matters. Whatever it is still works: only its looks go.
/// </summary>
internal sealed class PropClearance : Component
{
    /// <summary>
    /// Nearer to the lens than this it goes: by then a coin is a fifth of the frame's width. The run camera films the
    /// player from 11.5 away, so whatever it hides lies a stride behind him, out of his reach. Only the bars camera
    /// comes nearer, 8 away, and it takes over 3 before the bars, where the road's last coin lies 7 before them.
    /// </summary>
    internal const float Near = 9.6f;

    /// <summary>How near it may come before it goes, for a prop that stands where the lens passes closer.</summary>
    internal float near = Near;

    private readonly List<MeshRenderer> _looks = [];
    private bool _hidden;

    protected override void OnStart() => Object.GetAllInChildren(includeInactive: true, _looks);

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        Transform eye = camera.Transform;
        float depth = Vector3.Dot(Transform.Position - eye.Position, eye.Forward);
        bool hidden = depth > 0 && depth < near;
        if (hidden == _hidden)
        {
            return;
        }

        _hidden = hidden;
        foreach (MeshRenderer look in _looks)
        {
            look.IsEnabled = !hidden;
        }
    }
}
