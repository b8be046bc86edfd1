namespace GlintDash.Runner;

/// <summary>
/// Carries a runner along a route, offset sideways by its steering, and drags the camera point after it.
/// </summary>
public sealed class PathVoyager : Component
{
    public PathRoute route = null!;
    public HHandleCompass? compass;

    /// <summary>The player's alone.</summary>
    public PathCameraFollow? follow;
    public RouteInfo? curRouteInfo;
    public float forwardSpeed = 0.1f;
    public float offsetY;

    /// <summary>The offset to the right of the route.</summary>
    public float offLocalPos;

    /// <summary>Whether steering has an effect.</summary>
    public bool isSailing;
    public bool isTurning;
    public Vector3 playerRight = Vector3.Right;
    public bool isUseSmooth;
    public float smoothTime;
    public Vector3 currentVelocity;

    internal float _forwardSpeedCft = 4;

    /// <summary>How far a drag across the whole screen moves the runner.</summary>
    internal float _horizontalSpeed;

    /// <summary>Half the width of its lane.</summary>
    internal float _moveThreshold;

    /// <summary>Half the width within which the camera point goes sideways with it.</summary>
    internal float _camfollow;

    /// <summary>The share of the remaining turn that it makes in each frame.</summary>
    internal float _turnSmoothTime = 0.1f;
    internal float _distanceFromBegin;

    public void Sailing()
    {
        if (compass is null || forwardSpeed == 0)
        {
            return;
        }

        // Straight up a cliff the route has no right of its own.
        if (curRouteInfo is not null && !(curRouteInfo.facing - Vector3.Up).IsNearZero)
        {
            playerRight = Vector3.Cross(Vector3.Up, curRouteInfo.facing);
        }

        _distanceFromBegin += forwardSpeed * _forwardSpeedCft * Clock.Delta;
        route.GetRouteInfo(_distanceFromBegin, ref curRouteInfo);
        if (isSailing)
        {
            offLocalPos = Math.Clamp(offLocalPos + compass.deltaX * _horizontalSpeed, -_moveThreshold, _moveThreshold);
        }

        MoveTo(curRouteInfo.position + offLocalPos * playerRight + Vector3.Up * offsetY);
        DragCameraPoint(curRouteInfo);
    }

    public void RudderTurning(Vector3 direction) => Transform.TurnToward(direction, _turnSmoothTime);

    /// <summary>Goes on from the point nearest to a position, on another route if one is given.</summary>
    public void SetPosition(Vector3 position, PathRoute? pathRoute = null)
    {
        route = pathRoute ?? route;
        curRouteInfo = null;
        _distanceFromBegin = route.GetClosestDistanceAlongPath(position);
    }

    public void ResetFollowPosition()
    {
        if (follow is not null)
        {
            route.GetRouteInfo(_distanceFromBegin, ref curRouteInfo);
            follow.Transform.Position = curRouteInfo.position;
        }
    }

    public Vector3 GetCurRouteInfoEnlerAngles() => new(0, curRouteInfo?.facing.Heading ?? 0, 0);

    public void AlignPathPoint() => SetDirection(GetCurRouteInfoEnlerAngles());

    public void SetDirection(Vector3 angles) => Transform.Angles = angles;

    private void MoveTo(Vector3 target)
    {
        Vector3 before = Transform.Position;
        Transform.Position = isUseSmooth
            ? Vector3.Spring(before, target, ref currentVelocity, smoothTime, Clock.Delta)
            : target;
        if (isTurning)
        {
            RudderTurning((Transform.Position - before).Normalized);
        }
    }

    private void DragCameraPoint(RouteInfo place)
    {
        if (follow is null)
        {
            return;
        }

        follow.Facing(place.facing.Flat);
        Vector3 target = place.position + Math.Clamp(offLocalPos, -_camfollow, _camfollow) * playerRight;
        if (isUseSmooth)
        {
            follow.UpdateMoving(target);
        }
        else
        {
            follow.Transform.Position = target;
        }
    }
}
