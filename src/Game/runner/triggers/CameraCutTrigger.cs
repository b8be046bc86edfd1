namespace GlintDash.Runner;

/// <summary>Passes to another camera as the player runs by.</summary>
public sealed class CameraCutTrigger : ZoomBuffTrigger
{
    internal VirtualCamera? _changeCamera;

    /// <summary>When above 0, the blend lasts as long as the player takes to run this far.</summary>
    internal float _terminalDistance;

    public override void FixPos(Transform target, float sizeFactor)
    {
        if (IsPlayer(target) && FollowerOf(target) is { } follower && VirtualCamGerent.inst is { } rig)
        {
            float duration = _terminalDistance > 0
                ? VirtualCamGerent.BlendOver(_terminalDistance, follower)
                : VirtualCamGerent.TableTime;
            rig.CameraCut(_changeCamera, rig.parkouCam.Follow, rig.parkouCam.LookAt, duration);
        }
    }
}
