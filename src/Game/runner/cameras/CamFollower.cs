namespace GlintDash.Runner;

/// <summary>A plain camera that keeps an offset from the player.</summary>
public sealed class CamFollower : Component
{
    public static CamFollower? inst;

    public Transform? player;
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

        Vector3 position = player.Position + offsetStandPos + posZooming;
        if (smoothZoomingSpeed > 0)
        {
            position =
                Vector3.Spring(Transform.Position, position, ref smoothVelocity, smoothZoomingSpeed, Clock.Delta);
        }

        Transform.SetPose(
            isFiexdX ? position with { X = 0 } : position,
            Quaternion.FromAngles(offsetStandRotate) * Quaternion.FromAngles(rotZooming));
    }

    protected override void OnDestroy() => inst = inst == this ? null : inst;
}
