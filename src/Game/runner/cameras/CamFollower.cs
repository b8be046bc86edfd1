namespace GlintDash.Runner;

/// <summary>A plain camera that keeps an offset from the player. In a race it is the run camera.</summary>
public sealed class CamFollower : Component
{
    public static CamFollower? inst;

    public Transform? player;

    /// <summary>
    /// The point on the road that stands in for the weaving player. When set, the offsets are kept from it and turned
    /// with its heading, so that the camera stays behind the runner where a course bends.
    /// </summary>
    public Transform? road;
    public Vector3 offsetStandPos;
    public Vector3 offsetStandRotate;

    /// <summary>The seconds it takes to catch up; at 0 or less it sticks to the player.</summary>
    public float smoothZoomingSpeed = -1;
    public Vector3 smoothVelocity;
    public Vector3 posZooming;
    public Vector3 rotZooming;

    /// <summary>Keeps it on X = 0.</summary>
    public bool isFiexdX;

    protected override void OnCreate() => inst = this;

    protected override void OnLateFrame()
    {
        if (player is not { IsDestroyed: false })
        {
            return;
        }

        (Transform from, Quaternion heading) = road is { IsDestroyed: false } point
            ? (point, Quaternion.FromAngles(0, point.Forward.Heading, 0))
            : (player, Quaternion.Identity);
        Vector3 position = from.Position + (heading * (offsetStandPos + posZooming));
        if (smoothZoomingSpeed > 0)
        {
            position =
                Vector3.Spring(Transform.Position, position, ref smoothVelocity, smoothZoomingSpeed, Clock.Delta);
        }

        Transform.SetPose(
            isFiexdX ? position with { X = 0 } : position,
            heading * Quaternion.FromAngles(offsetStandRotate) * Quaternion.FromAngles(rotZooming));
    }

    protected override void OnDestroy() => inst = inst == this ? null : inst;
}
