using GlintDash.Engine.Cameras;

namespace GlintDash.Content.Runner;

/// <summary>How the race is filmed: the run camera, and one for each set piece.</summary>
internal static class RaceCameras
{
    public const float Range = 135;

    public static readonly Framing Run = new("RunCamera", new(0, 8.2f, -10.5f), new(0, 2.2f, 4.5f));
    public static readonly Framing Stairs = new("StairsCamera", new(2.4f, 7, -11), new(0.5f, 3.2f, 4));
    public static readonly Framing Cliff = new("CliffCamera", new(-3.5f, 6, -13), new(0, 3.2f, 0));
    public static readonly Framing Finish = new("FinishCamera", new(3.5f, 5.5f, -10), new(0, 2, 1));

    /// <summary>
    /// Looks in from beside the road, clear of a cable over its middle, and still nearly straight down it, so that
    /// the doors at its far end stay in the frame.
    /// </summary>
    public static readonly Framing Side = new("SideCamera", new(3.4f, 5.2f, -10.5f), new(1.2f, 2.4f, 8));

    /// <summary>
    /// Looks down over the bars from above, so that they read as a ladder running ahead, with the runners hanging
    /// under its rungs and their hands over them.
    /// </summary>
    public static readonly Framing Bars = new("BarsCamera", new(1.2f, 7.4f, -9), new(0, 2, 6.5f));

    /// <summary>
    /// It travels with the ring, measured from the cable, and looks at the road: behind the rider, a little to one
    /// side and just below the cable, so that the cable runs in from the top of the frame to where the ride goes and
    /// the road ahead, with its doors, lies in the middle of the frame, well under the counters along its top. A rival
    /// riding close behind falls low in the frame, where he is hidden, rather than in front of the rider.
    /// </summary>
    public static readonly Framing Ring = new("RingCamera", new(0.7f, -1, -11), new(0.2f, 2, 10));

    private const float FieldOfView = 56;
    private const float BlendSeconds = 0.7f;

    private static readonly Framing[] SetPieces = [Stairs, Cliff, Side, Bars, Finish, Ring];

    public static void AddTo(SceneObject race)
    {
        Transform point = race.Child("CameraPoint")
            .Add(new PathCameraFollow { turnSmoothTime = 0.07f, moveSmoothTime = 0.12f }).Transform;
        SceneObject main = race.Child("MainCamera");
        main.Add(new Camera { FieldOfView = FieldOfView, Near = 1, Far = Range });
        main.Add(new CameraBrain { DefaultSeconds = BlendSeconds, Blends = new(SetPieces.SelectMany(ThereAndBack)) });
        main.Add<CameraImpulse>();
        main.Add<CameraShark>();

        race.Add(new VirtualCamGerent { parkouCam = Follower(race, point) });
        foreach (Framing setPiece in SetPieces)
        {
            Mount(race, setPiece, point).Object.IsActive = false;
        }
    }

    /// <summary>The scene's camera for a framing, for a course's trigger to cut to.</summary>
    public static VirtualCamera? InScene(Framing framing) =>
        VirtualCamGerent.inst?.Transform.Find(framing.Name)?.Object.Get<VirtualCamera>();

    /// <summary>Films a stretch from a framing, beginning some way before it.</summary>
    public static void Film(Stretch stretch, Framing framing, float lead)
    {
        stretch.Gate(-lead, new CameraCutTrigger { buffZoom = Gait.Running.Buff(), _changeCamera = InScene(framing) });
        stretch.Gate(stretch.Length - 0.3f, new VirtualCamTrigger());
    }

    private static BlendRule[] ThereAndBack(Framing setPiece) =>
        [new(Run.Name, setPiece.Name, BlendSeconds), new(setPiece.Name, Run.Name, BlendSeconds)];

    /// <summary>The run camera films from where its follower puts it, so the developer panel moves it.</summary>
    private static VirtualCamera Follower(SceneObject race, Transform point)
    {
        SceneObject camera = race.Child(Run.Name);
        camera.Add(new CamFollower
        {
            road = point,
            offsetStandPos = Run.From,
            offsetStandRotate = Quaternion.Facing(Run.Toward - Run.From).Angles,
        });
        return camera.Add(new VirtualCamera { FieldOfView = FieldOfView });
    }

    private static VirtualCamera Mount(SceneObject race, Framing framing, Transform point) =>
        race.Child(framing.Name).Add(new VirtualCamera
        {
            Follow = point,
            LookAt = point,
            FollowOffset = framing.From,
            LookOffset = framing.Toward,
            TurnsWithTarget = true,
            FieldOfView = FieldOfView,
        });

    /// <summary>
    /// Where a camera stands and what it looks at, both measured from the player's place on the road.
    /// </summary>
    internal sealed record Framing(string Name, Vector3 From, Vector3 Toward);
}
