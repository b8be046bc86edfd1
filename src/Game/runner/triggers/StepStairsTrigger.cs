namespace GlintDash.Runner;

/// <summary>Passes to the camera of a flight of stairs. Another trigger must switch back.</summary>
public sealed class StepStairsTrigger : ZoomBuffTrigger
{
    internal VirtualCamera? _changeCamera;
    internal VirtualCamera? _mainCamera;

    public override void FixPos(Transform target, float sizeFactor)
    {
        if (IsPlayer(target) && VirtualCamGerent.inst is { } rig)
        {
            _mainCamera = rig.presentCamera;
            rig.CameraCut(_changeCamera, _mainCamera?.Follow, _mainCamera?.Follow, VirtualCamGerent.TableTime);
        }
    }
}
