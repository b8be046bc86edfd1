namespace GlintDash.Runner;

/// <summary>Goes back to the run's usual camera when the player enters it.</summary>
public sealed class VirtualCamTrigger : Component
{
    private bool _isCustomBlendTime;
    private float _terminalDistance;
    private float _blendTime;

    /// <summary>A custom blend lasts as long as the player takes to run the distance.</summary>
    public void SetCustomBlend(bool isCustom, float distance) =>
        (_isCustomBlendTime, _terminalDistance) = (isCustom, distance);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == nameof(QorTags.PLAYER) && other.Get<PathVoyager>() is { } player
            && VirtualCamGerent.inst is { } rig)
        {
            _blendTime = _isCustomBlendTime
                ? VirtualCamGerent.BlendOver(_terminalDistance, player)
                : VirtualCamGerent.TableTime;
            rig.CameraCut(rig.parkouCam, null, null, _blendTime);
        }
    }
}
