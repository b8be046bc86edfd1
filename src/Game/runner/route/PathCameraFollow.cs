namespace GlintDash.Runner;

/// <summary>The point on the road that the race's cameras follow in place of the weaving player.</summary>
public sealed class PathCameraFollow : Component
{
    /// <summary>The share of the remaining turn that it makes in each frame.</summary>
    public float turnSmoothTime = 0.1f;
    public float moveSmoothTime = 0.1f;
    public Vector3 moveVelocity;

    public void Facing(Vector3 direction) => Transform.TurnToward(direction, turnSmoothTime);

    public void UpdateMoving(Vector3 targetPosition) => Transform.Position =
        Vector3.Spring(Transform.Position, targetPosition, ref moveVelocity, moveSmoothTime, Clock.Delta);
}
