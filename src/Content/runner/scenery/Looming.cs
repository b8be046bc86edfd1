namespace GlintDash.Content.Runner;

/// <summary>
/// Grows its object as it comes into the camera's range. Fog cannot hide what stands against the blue of the sky, so
/// the far plane would be seen to slice it.
/// </summary>
internal sealed class Looming : Component
{
    private const float Farthest = RaceCameras.Range - 5;
    private const float GrowthDistance = 30;

    private Vector3 _fullScale;

    protected override void OnCreate() => _fullScale = Transform.LocalScale;

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
        {
            float distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
            Transform.LocalScale = _fullScale * Math.Clamp((Farthest - distance) / GrowthDistance, 0.01f, 1);
        }
    }
}
