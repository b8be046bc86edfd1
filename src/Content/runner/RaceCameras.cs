using GlintDash.Engine.Cameras;

namespace GlintDash.Content.Runner;

/// <summary>How the race is filmed: the run camera, and one for each set piece.</summary>
internal static class RaceCameras
{
    public const float Range = 135;

    /// <summary>
    /// Close behind and above, so that the player runs in the lower third of the frame and large enough to follow,
    /// with the road ahead and the next doors filling the rest rather than the road already run.
    /// </summary>
    public static readonly Framing Run = new("RunCamera", new(0, 7.1f, -9.1f), new(0, 2.5f, 6));
    public static readonly Framing Stairs = new("StairsCamera", new(2.4f, 7, -11), new(0.5f, 3.2f, 4));

    /// <summary>
    /// Stands well back from the wall and higher than its top, so that the climber keeps to the middle of the frame
    /// with the top of the wall and the road beyond it laid out above him.
    /// </summary>
    public static readonly Framing Cliff = new("CliffCamera", new(-1.5f, 10, -15), new(0.35f, 1.65f, 4));

    public static readonly Framing Finish = new("FinishCamera", new(3.5f, 5.5f, -10), new(0, 2, 1));

    /// <summary>
    /// Looks in from beside the road, clear of a cable over its middle, turned in to keep the runner in the middle of
    /// the frame, with the doors at the road's far end off to the right of him.
    /// </summary>
    public static readonly Framing Side = new("SideCamera", new(3.4f, 5.2f, -10.5f), new(-2.25f, -0.1f, 8));

    /// <summary>
    /// Follows low and close, below the bars, looking up, so that the runners are seen whole as they hang from the
    /// rungs overhead, no rung passes between them and the lens, and the sky shows between the rungs over their hands
    /// instead of the rungs closing up into a roof; the nearest rungs pass over the lens under the top of the frame.
    /// </summary>
    public static readonly Framing Bars = new("BarsCamera", new(0.8f, 1.3f, -8), new(0, 2.9f, 8));

    /// <summary>
    /// It travels with the trolley, measured from the cable, and looks at the road: behind the rider, well out to one
    /// side and a little below the cable, turned in so that the rider is in the middle of the frame. The cable then
    /// runs over the rider's head, from the frame's side edge to the post at the far end, rather than across him, and
    /// the riders behind fall away to the lower left instead of in front of the rider.
    /// </summary>
    public static readonly Framing Ring = new("RingCamera", new(2.6f, -1, -10), new(-4, 0, 6));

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

    /// <summary>
    /// Films a stretch from a framing, beginning some way before it and handing back to the run camera a little
    /// before its end, or as far past it as <paramref name="trail"/> says.
    /// </summary>
    public static void Film(Stretch stretch, Framing framing, float lead, float trail = -0.3f)
    {
        stretch.Gate(-lead, new CameraCutTrigger { buffZoom = Gait.Running.Buff(), _changeCamera = InScene(framing) });
        stretch.Gate(stretch.Length + trail, new VirtualCamTrigger());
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
