namespace GlintDash.Services;

/// <summary>Marks the camera through which native ads would be placed.</summary>
public sealed class AdCamera : Component
{
    private static Camera? _mainCamera;

    public static Camera? FetchMainCamera() => _mainCamera;

    /// <summary>The point unchanged when no camera is marked.</summary>
    public static Vector3 CvtPos2Screen(Vector3 pos) => _mainCamera.IsAlive() ? _mainCamera.WorldToScreen(pos) : pos;

    protected override void OnCreate() => _mainCamera = Get<Camera>();
}
