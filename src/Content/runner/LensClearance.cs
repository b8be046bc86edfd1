namespace GlintDash.Content.Runner;

/// <summary>
/// Hides a rival who has dropped back under the camera, where only a hat or an ear of him would show, cut by the
/// frame's bottom edge and larger than the runners that matter, or who comes between the camera and the player, where
/// the two would read as one lump with the marker over it. On a set piece, where the camera films the player from
/// close by, he also goes once he is nearer than the player and looks larger, where he would take the eye instead of
/// the player. Only his looks go: he races on as before. When he rides a
/// cable, its trolley and the bar he hangs from go with him, since they would pass right in front of the lens.
/// </summary>
internal sealed class LensClearance : Component
{
    /// <summary>
    /// How far down the frame his feet may be before he goes, from its middle (0) to its bottom edge (1): by then
    /// he is larger than the player, and his head or hat about to be cut off.
    /// </summary>
    private const float Cut = 0.9f;

    /// <summary>He comes back a little higher up, so that he never flickers at the edge.</summary>
    private const float Back = 0.8f;

    /// <summary>
    /// How far out to the side his middle may be, from the frame's middle (0) to its side edge (1), once he is no more
    /// than a few strides ahead of the player, or anywhere while the camera films the player from close by: by then
    /// his outer side is about to be cut off by the edge.
    /// </summary>
    private const float Side = 0.74f;

    private const float SideBack = 0.64f;

    /// <summary>
    /// Where his feet are, from the frame's middle (0) to its bottom edge (1), when he is a few strides ahead of the
    /// player: from there on, a body out at the side reaches past the frame's edge.
    /// </summary>
    private const float Near = 0.5f;

    /// <summary>How high his middle is, for a runner of full size.</summary>
    private const float Middle = 0.9f;

    /// <summary>
    /// How much of the player he may cover once he is nearer: how far apart their middles are in the frame, as a share
    /// of how far apart they would have to be for the two bodies not to overlap at all.
    /// </summary>
    private const float Covers = 0.7f;

    private const float CoversBack = 0.9f;

    /// <summary>
    /// The same for a rival beyond a player who rides the cable: the rider dangles down among the hoppers, and one
    /// just beside his legs reads as part of him, so he goes as soon as they touch.
    /// </summary>
    private const float BesideRider = 1.1f;

    private const float BesideRiderBack = 1.3f;

    /// <summary>
    /// How much nearer to the lens than the player he has to be to go for covering him: a stride in front of him, or
    /// on a wall a climber a body above him, who is about twice that much nearer a camera that looks down on them.
    /// </summary>
    private const float InFront = 0.25f;

    /// <summary>How much larger than the player he may look on a set piece before he goes, and comes back.</summary>
    private const float Larger = 1.08f;

    private const float LargerBack = 1.03f;

    /// <summary>Half a runner's width, for a runner of full size.</summary>
    private const float HalfWidth = 0.5f;

    private const float RiderHalfWidth = 0.6f;

    /// <summary>The name of the rig that carries a rider along a cable, with him hung inside it.</summary>
    private const string Rig = "RingRig";

    private const string PlayerName = "Player";

    private readonly List<MeshRenderer> _looks = [];
    private Transform? _player;
    private Frankenstein? _playerRunner;
    private Elbowroom? _room;
    private Transform? _carrier;
    private bool _hidden;
    private bool _isStale = true;

    public bool IsHidden => _hidden;

    protected override void OnCreate() => Object.Require<Frankenstein>().PartChanged += () => _isStale = true;

    // Found before anyone boards a ring, which takes the runners out of the field while they ride.
    protected override void OnStart()
    {
        _player = Transform.Parent?.Find(PlayerName);
        _playerRunner = _player?.Object.Get<Frankenstein>();
        _room = Object.Get<Elbowroom>();
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        Transform? carrier = Transform.Parent?.Parent is { Object.Name: Rig } rig ? rig : null;
        if (carrier != _carrier)
        {
            // What he leaves is gone, and what he boards starts out seen: gather his looks afresh.
            _carrier = carrier;
            _isStale = true;
        }

        float low = Low(camera);
        float covering = Covering(camera, out bool isBeyond);
        bool isCloseUp = IsCloseUp();
        bool hidden = low > (_hidden ? Back : Cut)
            || ((low > Near || isCloseUp) && Aside(camera) > (_hidden ? SideBack : Side))
            || (isBeyond
                ? covering < (_hidden ? BesideRiderBack : BesideRider)
                : covering < (_hidden ? CoversBack : Covers))
            || (isCloseUp && SizeOverPlayer(camera) > (_hidden ? LargerBack : Larger));
        if (hidden == _hidden && !_isStale)
        {
            return;
        }

        if (_isStale)
        {
            _looks.Clear();
            (carrier?.Object ?? Object).GetAllInChildren(includeInactive: true, _looks);
            _isStale = false;
        }

        _hidden = hidden;
        foreach (MeshRenderer look in _looks)
        {
            look.IsEnabled = !hidden;
        }
    }

    /// <summary>
    /// How far his middle is from the player's in the frame, as a share of how far it has to be for the two bodies
    /// to be clear of each other, across or up and down, whichever is clearer; beyond 1 when they are clear, or when
    /// he is not in front of the player. Beyond a player who rides the cable, he is measured too, and said to be so.
    /// </summary>
    private float Covering(Camera camera, out bool isBeyond)
    {
        isBeyond = false;
        if (_player is not { IsDestroyed: false } player)
        {
            return float.MaxValue;
        }

        Transform eye = camera.Transform;
        Vector3 toHim = ShownMiddle - eye.Position;
        Vector3 toPlayer = MiddleOf(player) - eye.Position;
        float depth = Vector3.Dot(toHim, eye.Forward);
        float playerDepth = Vector3.Dot(toPlayer, eye.Forward);
        Transform? playerRig = player.Parent?.Parent is { Object.Name: Rig } hisRig ? hisRig : null;
        isBeyond = depth > playerDepth - InFront;
        if (depth <= camera.Near || (isBeyond && playerRig is null))
        {
            return float.MaxValue;
        }

        // Both in the frame's units at unit depth, in which each body's size is its height or width over its depth.
        float across = MathF.Abs(Vector3.Dot(toHim, eye.Right) / depth - Vector3.Dot(toPlayer, eye.Right) / playerDepth);
        float playerUp = Vector3.Dot(toPlayer, eye.Up) / playerDepth;
        float up = MathF.Abs(Vector3.Dot(toHim, eye.Up) / depth - playerUp);
        float size = Transform.LocalScale.Y / depth, playerSize = player.LocalScale.Y / playerDepth;
        float halfWidth = HalfWidth;
        if (_carrier is { } carrier)
        {
            // A rider is as wide as his bar, and its straps run up from it to the cable, past whatever lies between.
            halfWidth = RiderHalfWidth;
            Vector3 toRig = carrier.Position - eye.Position;
            float feet = Vector3.Dot(Transform.Position - eye.Position, eye.Up) / depth;
            float rig = Vector3.Dot(toRig, eye.Up) / MathF.Max(Vector3.Dot(toRig, eye.Forward), camera.Near);
            up = playerUp > MathF.Min(feet, rig) && playerUp < MathF.Max(feet, rig) ? 0 : up;
        }

        float playerHalfWidth = HalfWidth;
        if (playerRig is not null)
        {
            // So is a player who rides, and he reaches from his feet up to the bar and the cable.
            playerHalfWidth = RiderHalfWidth;
            float hisUp = Vector3.Dot(toHim, eye.Up) / depth;
            float feet = Vector3.Dot(player.Position - eye.Position, eye.Up) / playerDepth;
            Vector3 toRig = playerRig.Position - eye.Position;
            float rig = Vector3.Dot(toRig, eye.Up) / MathF.Max(Vector3.Dot(toRig, eye.Forward), camera.Near);
            up = hisUp > MathF.Min(feet, rig) && hisUp < MathF.Max(feet, rig) ? 0 : up;
        }

        return MathF.Max(
            across / (halfWidth * size + playerHalfWidth * playerSize), up / (Middle * (size + playerSize)));
    }

    /// <summary>Whether the player hangs or climbs, where the camera comes in close.</summary>
    private bool IsCloseUp() => _playerRunner?.Buff?.typeBodyAnm
        is BodyAnmType.SHIMMY or BodyAnmType.CLAMB or BodyAnmType.CLAMB_ON or BodyAnmType.HANG;

    /// <summary>How much larger than the player he looks, or 0 when he is not in front of the lens.</summary>
    private float SizeOverPlayer(Camera camera)
    {
        if (_player is not { IsDestroyed: false } player)
        {
            return 0;
        }

        Transform eye = camera.Transform;
        float depth = Vector3.Dot(ShownMiddle - eye.Position, eye.Forward);
        float playerDepth = Vector3.Dot(MiddleOf(player) - eye.Position, eye.Forward);
        return depth <= camera.Near || playerDepth <= camera.Near
            ? 0
            : Transform.LocalScale.Y / depth / (player.LocalScale.Y / playerDepth);
    }

    /// <summary>His body's middle where it is shown, which makes room for the others beside his line.</summary>
    private Vector3 ShownMiddle => MiddleOf(Transform) + Transform.Right * (_room?.Shift ?? 0);

    private static Vector3 MiddleOf(Transform runner) => runner.Position + runner.Up * (Middle * runner.LocalScale.Y);

    /// <summary>How far to the side of the frame his middle is, as above; beyond 1 when out of it.</summary>
    private float Aside(Camera camera)
    {
        Vector3 middle = camera.InFrame(ShownMiddle);
        return middle.Z <= camera.Near ? float.MaxValue : MathF.Abs(middle.X);
    }

    /// <summary>How far down the frame the feet are, as above; beyond 1 when out of it, or behind the camera.</summary>
    private float Low(Camera camera)
    {
        Vector3 feet = camera.InFrame(Transform.Position);
        return feet.Z <= camera.Near ? float.MaxValue : -feet.Y;
    }
}
