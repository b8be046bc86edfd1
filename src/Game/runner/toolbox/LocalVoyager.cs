/*
 * Each frame adds to the distance run, looks up the route there, and places the object beside that
 * point by a steered, clamped offset. The object turns toward the step it really made, while the
 * camera follow gets the route's facing.
 */
namespace GlintDash.Runner;

/// <summary>
/// A simpler route follower: no speed multiplier, no smoothing, and steering that is never switched off.
/// </summary>
public sealed class LocalVoyager : Component
{
    public float offLocalPos;
    public float turnSmoothTime = 0.1f;
    public float forwardSpeed = 0.1f;
    public RouteInfo? curRouteInfo;
    public PathCameraFollow? follow;
    public bool isLockDire;

    internal PathRoute _route = null!;
    internal HHandleCompass _compass = null!;
    internal float _horiSpeed;
    internal float _moveThreshold;

    private float _distanceFromBegin;
    private Vector3 _curDirection;

    /// <summary>
    /// Makes a whole step, so a call besides OnFrame's advances the object twice in that frame.
    /// </summary>
    public void UpdateLocalPos() => Moving();

    public void Moving()
    {
        Vector3 before = Transform.Position;
        _distanceFromBegin += forwardSpeed * Clock.Delta;
        _route.GetRouteInfo(_distanceFromBegin, ref curRouteInfo);
        offLocalPos = Math.Clamp(offLocalPos + _compass.deltaX * _horiSpeed, -_moveThreshold, _moveThreshold);
        // Once set, the lock stays on here, and the last direction keeps serving for the sideways
        // offset.
        isLockDire |= curRouteInfo.facing.IsNearZero;
        SetDirection(curRouteInfo.facing);
        // Up cross forward points right: (0, 1, 0) x (0, 0, 1) = (1, 0, 0).
        Transform.Position = curRouteInfo.position + offLocalPos * Vector3.Cross(Transform.Up, _curDirection);
        Facing((Transform.Position - before).Normalized);
        CLog.Log($"angle:{Transform.Angles.Y}");
        follow?.Facing(curRouteInfo.facing);
        follow?.Transform.Position = Transform.Position;
    }

    public void SetDirection(Vector3 direction) => _curDirection = isLockDire ? _curDirection : direction;

    /// <summary>
    /// Here turnSmoothTime is a share, not a time: 0.1 makes a tenth of the remaining turn per
    /// call.
    /// </summary>
    public void Facing(Vector3 direction) => Transform.TurnToward(direction, turnSmoothTime);

    protected override void OnFrame() => Moving();
}
