using GlintDash.Engine.Cameras;

namespace GlintDash.Content.Runner;

/// <summary>How the race is filmed: the run camera, and one for each set piece.</summary>
internal static class RaceCameras
{
    public const float Range = 135;

    /// <summary>
    /// Close behind and high above, looking well down, so that the player runs low in the frame and large enough to
    /// follow, with little bare road under his feet, and the road ahead and the next doors filling the rest rather
    /// than the road already run.
    /// </summary>
    public static readonly Framing Run = new("RunCamera", new(0, 7.9f, -8.7f), new(0, 2.8f, 6));
    public static readonly Framing Stairs = new("StairsCamera", new(2.4f, 7, -11), new(0.5f, 3.2f, 4));

    /// <summary>
    /// Stands well back from the wall and high over its top, looking down on it, so that the climber keeps to the
    /// middle of the frame, the wall's lip lies well below the doors beyond it, and those doors stand clear of the bar
    /// across the top of the screen.
    /// </summary>
    public static readonly Framing Cliff = new("CliffCamera", new(-1.2f, 12, -14), new(0.3f, 3.6f, 4));

    public static readonly Framing Finish = new("FinishCamera", new(3.5f, 5.5f, -10), new(0, 2, 1));

    /// <summary>
    /// Stands behind and well off to the left, just under the cable, the way the ring camera does, so that the cut from
    /// one to the other is smooth, a hopper is seen clear of the one ahead of him, and the cable runs out of the frame
    /// to the upper right instead of coming at the lens.
    /// </summary>
    public static readonly Framing Side = new("SideCamera", new(-3.5f, 5, -11), new(0.3f, 1.6f, 8));

    /// <summary>
    /// Follows close behind and high above the bars, looking down along them, so that the player hangs large and whole
    /// in the middle of the frame, his head seen between his arms and not behind them, with the rungs ahead of him laid
    /// out like a ladder, the doors beyond them and only sky under the bar across the top of the screen. The rungs he
    /// has left behind go before they cross him.
    /// </summary>
    public static readonly Framing Bars = new("BarsCamera", new(-0.5f, 6.6f, -6.6f), new(0.1f, 2.4f, 6));

    /// <summary>
    /// It travels with the trolley, measured from the cable, and looks at the road: well behind the rider, just under
    /// the cable and off to its left, so that the cable reads as one straight line from the upper right of the frame
    /// through the trolley to the post at its end, with the rider hanging whole below it, the doors beyond, and the
    /// posts below seen from above and off to the side, clear of his legs. Its narrower view makes the rider large
    /// from that far back, and leaves out the scenery at the sides that a nearer lens would bring in.
    /// </summary>
    public static readonly Framing Ring = new("RingCamera", new(-3.5f, -0.5f, -11), new(0.3f, 2.4f, 8), 42);

    private const float UsualFieldOfView = 56;
    private const float BlendSeconds = 0.7f;

    private static readonly Framing[] SetPieces = [Stairs, Cliff, Side, Bars, Finish, Ring];

    public static void AddTo(SceneObject race)
    {
        Transform point = race.Child("CameraPoint")
            .Add(new PathCameraFollow { turnSmoothTime = 0.07f, moveSmoothTime = 0.12f }).Transform;
        SceneObject main = race.Child("MainCamera");
        main.Add(new Camera { FieldOfView = UsualFieldOfView, Near = 1, Far = Range });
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
        return camera.Add(new VirtualCamera { FieldOfView = Run.FieldOfView });
    }

    private static VirtualCamera Mount(SceneObject race, Framing framing, Transform point) =>
        race.Child(framing.Name).Add(new VirtualCamera
        {
            Follow = point,
            LookAt = point,
            FollowOffset = framing.From,
            LookOffset = framing.Toward,
            TurnsWithTarget = true,
            FieldOfView = framing.FieldOfView,
        });

    /// <summary>
    /// Where a camera stands and what it looks at, both measured from the player's place on the road, and how wide it
    /// sees, in degrees from the bottom of the frame to the top.
    /// </summary>
    internal sealed record Framing(string Name, Vector3 From, Vector3 Toward, float FieldOfView = UsualFieldOfView);
}
