namespace GlintDash.Content.Runner;

/// <summary>Rows of big blocks: a rhino's horn sends them flying, and anyone else trips over each one.</summary>
internal static class ToyBlocks
{
    private const MergePartName Part = MergePartName.Rhino_Head;
    private const float Spacing = 6.5f;
    private const float Size = 2.05f;

    private static readonly Gait Charging = new(BodyAnmType.HEADER, 1.35f, 1.3f);
    private static readonly Gait Wary = new(BodyAnmType.CAREFUL, 0.78f, 2);
    private static readonly Gait Tripping = new(BodyAnmType.JUMP_FAIL, 0.05f, 2.4f);

    private static readonly Mesh[] Blocks =
    [
        Block(Palette.Blue, Outline.Star(0.62f, 0.3f)),
        Block(Palette.Gold, Outline.Circle(0.5f, 12)),
        Block(Palette.Purple, Outline.Circle(0.62f, 4)),
        Block(Palette.Teal, Outline.Of((-0.55f, -0.42f), (0.55f, -0.42f), (0, 0.55f))),
    ];

    public static void Lay(Site site, int rows)
    {
        float length = Spacing * rows + 6;
        Stretch stretch = site.Lay("Blocks", length);
        stretch.Terrain(Part, Footing.At(Charging.BuffFor(Part)), Footing.At(Wary.Buff()));
        stretch.Pave(Road.Apron(length, Palette.Steel) + Road.Tiles(length, 3, Palette.Ice, Palette.Sky)
            + Road.Kerbstones(length, Palette.Gold, Palette.Slate).Mirrored());
        stretch.Furnish(Road.Spaced(length, 4, _ => TrafficCone()).Move(5.3f, 0, 0).Mirrored());
        Road.Support(stretch);
        Obstacles.InRows(stretch, Obstacles.Rows(rows, 5, Spacing), reach: 1.7f, stagger: 1.2f, Furnish);
    }

    private static void Furnish(SceneObject block, int number)
    {
        // It tumbles about its origin, so that goes in its middle.
        block.Transform.LocalPosition += Vector3.Up * Size / 2;
        SceneObject model = block.Child("Model", angles: Vector3.Up * (number * 7 % 20 - 10));
        model.Add(new MeshRenderer(Blocks[number % Blocks.Length]));
        model.Add(new EdgeShrink { halfWidth = 0.6f * Size });
        block.Add<PropClearance>();
        block.Add(new RigidBody { Radius = 1.3f, GravityScale = 3.4f });
        block.Add(new HitDestoryer { delayDestory = Tumbling.Seconds, foceHit = 17 });
        // The middle lane's blocks go either way, by turns.
        int lane = number % 3 - 1;
        block.Add(new Tumbling { side = lane != 0 ? lane : number / 3 % 2 * 2 - 1 });
        block.Add(new AutoDestoryTrigger { buffZoom = Tripping.Then(0.42f, Wary.Buff(), Part), destoryDelay = 0.36f });
    }

    private static Mesh Block(Color color, Outline emblem)
    {
        Shape face = Shapes.Flat(Outline.Rectangle(1.55f, 1.55f).Rounded(0.25f)).Paint(Palette.White)
            + Shapes.Flat(emblem).Paint(color).Move(0, 0, -0.02f);
        face = face.Move(0, 0, -Size / 2 - 0.02f);
        return (Shapes.Box(Size, Size, Size, 0.2f, 2).Paint(color) + face.Around(4) + face.Turn(90, 0, 0))
            .ToMesh("Block");
    }

    private static Shape TrafficCone() =>
        (Shapes.Box(0.9f, 0.14f, 0.9f, 0).StandOn() + Shapes.Cone(0.36f, 1.1f, 0.08f, sides: 8).StandOn())
            .Paint(Palette.Orange)
        + Shapes.Cone(0.27f, 0.3f, 0.19f, sides: 8).StandOn(0.45f).Paint(Palette.White);

    /// <summary>
    /// A knocked block rolls off low to its own side of the road and shrinks away, rather than flying up before the
    /// camera. Only the look changes: its collider has gone by the time it moves.
    /// </summary>
    private sealed class Tumbling : Component
    {
        public const float Seconds = 0.6f;

        /// <summary>-1 to the left, 1 to the right.</summary>
        public int side;

        private RigidBody _body = null!;
        private Vector3 _right;
        private Vector3 _forward;
        private bool _isGone;

        protected override void OnCreate() => _body = Object.Require<RigidBody>();

        // Read before anything knocks it, while it still faces along the road.
        protected override void OnStart() => (_right, _forward) = (Transform.Right, Transform.Forward);

        protected override void OnFrame()
        {
            if (_isGone || _body.IsKinematic)
            {
                return;
            }

            _isGone = true;
            _body.Velocity = _right * (side * 8.5f) + _forward * 2.5f + Vector3.Up * 4.5f;
            _body.Spin = _forward * (-side * 7f) + _right * 2f;
            Transform.ScaleTo(Transform.LocalScale * 0.3f, Seconds).Eased(Ease.QuadIn);
        }
    }
}
