using GlintDash.Engine.Cameras;

namespace GlintDash.Content.Idle;

/// <summary>
/// How the factory is filmed: from above and the south, following the doctor, or showing him a place.
/// </summary>
internal static class IdleCameras
{
    /// <summary>
    /// How steeply it looks down, in degrees: steep enough that the far rows at the picture's top spread little wider
    /// than the near ones, and so crowd less over them under the HUD.
    /// </summary>
    public const float Pitch = 56;

    /// <summary>The picture's height, in degrees.</summary>
    public const float FieldOfView = 40;

    private const float Distance = 25;

    /// <summary>Where the sun shines from onto either map.</summary>
    public static readonly Vector3 Sunlight = new Vector3(0.4f, -0.85f, 0.34f).Normalized;

    /// <summary>
    /// The corners of all that a camera of the factory looks along, with room for the pictures of a whole map: what
    /// faces away from all of them is only ever seen from behind.
    /// </summary>
    public static readonly Vector3[] Sight =
        [.. Unseen.Corners(Pitch - 10, FieldOfView, 1.3f), .. Unseen.Corners(Pitch + 10, FieldOfView, 1.3f)];

    /// <summary>The way that every camera of the factory looks.</summary>
    public static readonly Vector3 Ahead = Quaternion.FromAngles(Pitch, 0, 0) * Vector3.Forward;

    /// <summary>Where the camera stands from the point that it follows.</summary>
    public static readonly Vector3 Offset = Ahead * -Distance + Vector3.Up;

    /// <summary>The camera that follows the doctor, through a mark that the maps' view boxes hold in.</summary>
    public static CameraMark Follow(Transform doctor)
    {
        var main = new SceneObject("MainCamera");
        main.Add(new Camera { FieldOfView = FieldOfView, Near = 8, Far = 60, Background = Palette.Grass });
        main.Add(new CameraBrain { DefaultSeconds = 0.7f });
        var markObject = new SceneObject("CameraMark");
        markObject.Transform.Position = doctor.Position;
        CameraMark mark = markObject.Add(new CameraMark { _doctor = doctor });
        Mount(new SceneObject("DoctorCamera"), markObject.Transform).Damping = 0.12f;

        Lighting lighting = Lighting.Current;
        lighting.SunDirection = Sunlight;
        // A little past the floor at the foot of the HUD's top row: beyond, a shadow would only be drawn under it.
        lighting.ShadowDistance = 34;
        lighting.HasFog = false;
        return mark;
    }

    /// <summary>
    /// A camera on a place, kept inside the map's view box as the doctor's camera is. It takes over while its object
    /// is switched on.
    /// </summary>
    public static VirtualCamera Shot(SceneObject place, Plot view)
    {
        SceneObject shot = place.Child("Shot");
        shot.IsActive = false;
        SceneObject mark = place.Child("Mark");
        mark.Transform.Position = view.Clamp(place.Transform.Position);
        return Mount(shot, mark.Transform);
    }

    private static VirtualCamera Mount(SceneObject rig, Transform target)
    {
        rig.Transform.Angles = Signs.FacingCamera;
        return rig.Add(new VirtualCamera { Follow = target, FollowOffset = Offset, FieldOfView = FieldOfView });
    }
}
