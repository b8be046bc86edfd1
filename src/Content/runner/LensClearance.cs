namespace GlintDash.Content.Runner;

/// <summary>
/// Hides a rival who has dropped back under the camera, where only a hat or an ear of him would show, cut by the
/// frame's bottom edge and larger than the runners that matter. Only his looks go: he races on as before. When he
/// rides a ring on a cable, the ring and its straps go with him, since they would pass right in front of the lens.
/// </summary>
internal sealed class LensClearance : Component
{
    /// <summary>
    /// How far down the frame his feet may be before he goes, from its middle (0) to its bottom edge (1): by then
    /// he is larger than the player, and his head or hat about to be cut off.
    /// </summary>
    private const float Cut = 0.85f;

    /// <summary>He comes back a little higher up, so that he never flickers at the edge.</summary>
    private const float Back = 0.75f;

    /// <summary>The name of the rig that carries a rider along a cable, with him hung inside it.</summary>
    private const string Rig = "RingRig";

    private readonly List<MeshRenderer> _looks = [];
    private Transform? _carrier;
    private bool _hidden;
    private bool _isStale = true;

    public bool IsHidden => _hidden;

    protected override void OnCreate() => Object.Require<Frankenstein>().PartChanged += () => _isStale = true;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        Transform? carrier = Transform.Parent?.Parent is { Object.Name: Rig } rig ? rig : null;
        if (carrier != _carrier)
        {
            // What he leaves is gone, and what he boards starts out seen: gather his looks afresh.
            _carrier = carrier;
            _isStale = true;
        }

        bool hidden = Low(camera) > (_hidden ? Back : Cut);
        if (hidden == _hidden && !_isStale)
        {
            return;
        }

        if (_isStale)
        {
            _looks.Clear();
            (carrier?.Object ?? Object).GetAllInChildren(includeInactive: true, _looks);
            _isStale = false;
        }

        _hidden = hidden;
        foreach (MeshRenderer look in _looks)
        {
            look.IsEnabled = !hidden;
        }
    }

    /// <summary>How far down the frame the feet are, as above; beyond 1 when out of it, or behind the camera.</summary>
    private float Low(Camera camera)
    {
        Transform eye = camera.Transform;
        Vector3 toFeet = Transform.Position - eye.Position;
        float depth = Vector3.Dot(toFeet, eye.Forward);
        float below = -Vector3.Dot(toFeet, eye.Up);
        return depth <= camera.Near
            ? float.MaxValue
            : below / (depth * MathF.Tan(camera.FieldOfView * Scalar.ToRadians / 2));
    }
}
