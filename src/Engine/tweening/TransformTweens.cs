namespace GlintDash.Engine.Tweening;

/// <summary>Tweens of a transform. Each reads its start value at its first step and dies with the transform.</summary>
public static class TransformTweens
{
    public static Tween MoveTo(this Transform moved, Vector3 position, float seconds) =>
        Start(moved, Channel.Position, position.AsVector4(), seconds);

    public static Tween MoveLocalTo(this Transform moved, Vector3 position, float seconds) =>
        Start(moved, Channel.LocalPosition, position.AsVector4(), seconds);

    /// <summary>Moves from the first point through the others to the last, at an even speed.</summary>
    public static Tween MoveAlong(this Transform moved, IReadOnlyList<Vector3> path, float seconds)
    {
        float length = path.Zip(path.Skip(1), Vector3.Distance).Sum();
        return Tween.Value(moved, 0, length, seconds, (on, distance) => on.Position = PointAlong(path, distance));
    }

    /// <summary>Changes the local height alone.</summary>
    public static Tween LiftLocalTo(this Transform moved, float height, float seconds) =>
        Start(moved, Channel.LocalHeight, new Vector4(0, height, 0, 0), seconds);

    public static Tween ScaleTo(this Transform scaled, Vector3 scale, float seconds) =>
        Start(scaled, Channel.LocalScale, scale.AsVector4(), seconds);

    /// <summary>Grows by an amount over the given time, and shrinks back over as much again.</summary>
    public static Tween Swell(this Transform scaled, Vector3 amount, float seconds) =>
        scaled.ScaleTo(scaled.LocalScale + amount, seconds).Repeating(2, LoopKind.BackAndForth);

    /// <summary>Turns the shortest way to Euler angles in the world.</summary>
    public static Tween TurnTo(this Transform turned, Vector3 angles, float seconds) =>
        Start(turned, Channel.Rotation, Quaternion.FromAngles(angles).AsVector4(), seconds);

    /// <summary>Turns the shortest way to local Euler angles.</summary>
    public static Tween TurnLocalTo(this Transform turned, Vector3 angles, float seconds) =>
        Start(turned, Channel.LocalRotation, Quaternion.FromAngles(angles).AsVector4(), seconds);

    /// <summary>Runs each local Euler angle to its end the full way, even beyond 360 degrees.</summary>
    public static Tween SpinLocalTo(this Transform turned, Vector3 angles, float seconds) =>
        Start(turned, Channel.LocalAngles, angles.AsVector4(), seconds);

    private static Vector3 PointAlong(IReadOnlyList<Vector3> path, float distance)
    {
        for (int i = 1; i < path.Count; i++)
        {
            float leg = Vector3.Distance(path[i - 1], path[i]);
            if (leg > 0 && distance < leg)
            {
                return Vector3.Lerp(path[i - 1], path[i], distance / leg);
            }

            distance -= leg;
        }

        return path[^1];
    }

    private static Tween Start(Transform subject, Channel channel, Vector4 to, float seconds) =>
        Tween.Start(subject, channel, default, to, seconds);
}
