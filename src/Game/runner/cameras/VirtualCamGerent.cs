namespace GlintDash.Runner;

/// <summary>Cuts between the race's virtual cameras, of which one at a time is switched on.</summary>
public sealed class VirtualCamGerent : Component
{
    /// <summary>As a duration: leave the blend as the brain's table has it.</summary>
    public const float TableTime = -1;

    public static VirtualCamGerent? inst;

    /// <summary>The run's usual camera.</summary>
    public VirtualCamera parkouCam = null!;

    private VirtualCamera? _presentCamera;
    private CameraBrain? _brain;

    public CameraBrain? brain => _brain ??= Camera.Main?.Get<CameraBrain>();

    public VirtualCamera? presentCamera => _presentCamera ??= brain?.Live;

    /// <summary>The time a runner takes for a distance; the table's time if it would never get there.</summary>
    public static float BlendOver(float distance, PathVoyager runner) =>
        runner.forwardSpeed > 0 ? distance / runner.forwardSpeed : TableTime;

    /// <summary>A duration is written into the blend table, and stays there for later cuts.</summary>
    public void CameraCut(VirtualCamera? cutCamera, Transform? lookAt, Transform? follow, float duration)
    {
        if (presentCamera is not { } leaving || cutCamera is null || cutCamera == leaving)
        {
            return;
        }

        cutCamera.LookAt = lookAt ?? cutCamera.LookAt;
        cutCamera.Follow = follow ?? cutCamera.Follow;
        leaving.Object.IsActive = false;
        if (duration != TableTime)
        {
            SetBlendTime(leaving.Object.Name, cutCamera.Object.Name, duration);
        }

        _presentCamera = cutCamera;
        cutCamera.Object.IsActive = true;
    }

    public void CameraUpdate() => brain?.Film();

    protected override void OnCreate() => inst = this;

    protected override void OnDestroy() => inst = inst == this ? null : inst;

    private void SetBlendTime(string from, string to, float seconds)
    {
        foreach (BlendRule rule in brain?.Blends?.Rules ?? [])
        {
            if (rule.From == from && rule.To == to)
            {
                rule.Seconds = seconds;
            }
        }
    }
}
