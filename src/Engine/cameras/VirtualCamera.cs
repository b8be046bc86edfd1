namespace GlintDash.Engine.Cameras;

/// <summary>
/// A way of filming that a <see cref="CameraBrain"/> can put on screen. Without targets it films from its object's own
/// pose. The running camera of the highest priority is live; among equals, the one switched on last.
/// </summary>
public sealed class VirtualCamera : Component
{
    private Vector3 _anchor;
    private Vector3 _anchorVelocity;
    private int _aimedFrame = int.MinValue;

    public int Priority { get; set; }

    public float FieldOfView { get; set; } = 60;

    /// <summary>What it travels with.</summary>
    public Transform? Follow { get; set; }

    public Vector3 FollowOffset { get; set; }

    /// <summary>Whether the two offsets turn with the heading of what it follows.</summary>
    public bool TurnsWithTarget { get; set; }

    /// <summary>Roughly how many seconds it trails behind what it follows.</summary>
    public float Damping { get; set; }

    /// <summary>What it turns toward.</summary>
    public Transform? LookAt { get; set; }

    public Vector3 LookOffset { get; set; }

    /// <summary>Takes this frame's place. A camera that was not filming in the last frame starts without lag.</summary>
    internal Shot Aim()
    {
        if (_aimedFrame != Clock.Frame)
        {
            Place(isFresh: _aimedFrame != Clock.Frame - 1);
            _aimedFrame = Clock.Frame;
        }

        return new Shot(Transform.Position, Transform.Rotation, FieldOfView);
    }

    protected override void OnEnable() => CameraCrew.Current.Join(this);

    protected override void OnDisable() => CameraCrew.Current.Leave(this);

    private void Place(bool isFresh)
    {
        Quaternion heading = Quaternion.Identity;
        if (Follow is { IsDestroyed: false } follow)
        {
            Trail(follow.Position, isFresh);
            heading = TurnsWithTarget ? Quaternion.FromAngles(0, follow.Forward.Heading, 0) : heading;
            Transform.Position = _anchor + heading * FollowOffset;
        }

        if (LookAt is { IsDestroyed: false } subject)
        {
            Transform.LookAt((subject == Follow ? _anchor : subject.Position) + heading * LookOffset);
        }
    }

    private void Trail(Vector3 target, bool isFresh)
    {
        if (isFresh || Damping <= 0)
        {
            (_anchor, _anchorVelocity) = (target, Vector3.Zero);
        }
        else
        {
            _anchor = Vector3.Spring(_anchor, target, ref _anchorVelocity, Damping, Clock.Delta);
        }
    }
}
