namespace GlintDash.Content.Idle;

/// <summary>
/// The doctor: bald on top with wild white hair round it, goggles on his forehead and a lab coat. He faces +Z.
/// </summary>
internal sealed class DoctorModel(Func<bool> isLaden) : Component
{
    /// <summary>Large enough to read as a person at a glance from the factory's camera.</summary>
    public const float Size = 1.3f;

    /// <summary>His head tips back, to show his face to a camera above him.</summary>
    private const float LookUp = -16;

    /// <summary>How far the middle of his head stands over his neck, which shows between it and his collar.</summary>
    private const float HeadLift = 0.38f;

    private const string RunFlag = "IsRun";
    private const string LadenNumber = "Laden";

    private static readonly Color Skin = Palette.Peach;

    /// <summary>A cool white over a lilac shade underneath, to stand apart from his warm coat and the floor.</summary>
    private static readonly Color Hair = Color.Mix(Palette.White, Palette.Lilac, 0.3f);

    private static readonly Color HairShade = Color.Mix(Palette.Lilac, Palette.Purple, 0.4f);

    /// <summary>The goggles' strap, dark round the back of his head so that he reads from behind.</summary>
    private static readonly Color Strap = Color.Mix(Palette.Orange, Palette.Ink, 0.35f);

    /// <summary>A soft warm white, where the floors and his hair are cool.</summary>
    private static readonly Color Coat = Color.Mix(Palette.White, Palette.Cream, 0.9f);

    /// <summary>
    /// His coat fades down to a tan hem, so that from behind and above the white of his hair and shoulders has a
    /// darker coat under it and does not melt into one pale shape with it.
    /// </summary>
    private static readonly Color Hem = Color.Mix(Coat, Palette.Wood, 0.4f);

    private static readonly Color Seam = Coat.Darker(0.35f);

    /// <summary>Deeper than the cuffs, for a clear step in value between his hair, his coat and the floor.</summary>
    private static readonly Color Collar = Palette.Teal.Darker(0.25f);

    /// <summary>Dark, to show his legs under the coat against any floor.</summary>
    private static readonly Color Trousers = Color.Mix(Palette.Slate, Palette.Ink, 0.35f);

    private Animator _animator = null!;
    private Transform? _tray;
    private float _laden;

    public static Texture Picture { get; } = new Portrait(128) { Yaw = -15 }.Of(Head);

    /// <param name="tray">The board under his stack, which he holds out while he carries anything.</param>
    public static Animator Build(SceneObject model, Func<bool> isLaden, Transform? tray = null)
    {
        model.Transform.LocalScale = new Vector3(Size);
        SceneObject body = model.Child("Body");
        body.Show(LabCoat());
        body.Child("Head", Vector3.Up * 1.14f).Show(Head());
        foreach ((string name, int side) in new[] { ("L", -1), ("R", 1) })
        {
            body.Child($"Arm.{name}", new Vector3(0.3f * side, 1, 0)).Show(Arm());
            model.Child($"Leg.{name}", new Vector3(0.14f * side, 0.5f, 0)).Show(Leg());
        }

        ContactShade.Under(model, 1.2f);

        Animator animator = model.Add(new Animator(new AnimationGraph()
            .State("Stand", Clip.Loop(2, Stand))
            .State("Run", Clip.Loop(0.46f, Run))
            .Go("Stand", "Run", When.On(RunFlag), fade: 0.1f)
            .Go("Run", "Stand", When.Off(RunFlag), fade: 0.15f)
            .State("Work", Clip.Loop(0.6f, Work))
            .Go("Stand", "Work", When.On(WorkBench.WorkFlag), fade: 0.15f)
            .Go("Work", "Stand", When.Off(WorkBench.WorkFlag), fade: 0.15f)
            .Go("Work", "Run", When.On(RunFlag), fade: 0.1f)));
        model.Add(new DoctorModel(isLaden) { _animator = animator, _tray = tray });
        if (tray is not null)
        {
            tray.LocalScale = Vector3.Zero;
        }

        return animator;
    }

    /// <summary>
    /// A solid tray with a raised rim and two handles, under the stack, so that it is held in his hands and does
    /// not hang in the air.
    /// </summary>
    public static Shape CarryTray(float width, float depth)
    {
        const float Rim = 0.07f;
        Color rim = Palette.Orange.Darker(0.1f);
        Shape end = Shapes.Box(width, 0.1f, Rim, 0).StandOn(-0.06f).Move(0, 0, (depth - Rim) / 2);

        // Sharp boxes: the rim hides the corners of the board, and nobody sees those of the rim.
        return Shapes.Box(width - 0.02f, 0.06f, depth - 0.02f, 0).StandOn(-0.06f)
                .Paint(Palette.Steel.Darker(0.15f), Palette.White)
            + (end + end.Turn(0, 180, 0)).Paint(rim)
            + Shapes.Box(Rim, 0.1f, depth - 2 * Rim, 0).StandOn(-0.06f).Move((width - Rim) / 2, 0, 0).Mirrored()
                .Paint(rim)
            + Shapes.Box(0.09f, 0.06f, 0.3f, 0).StandOn(-0.04f).Move(width / 2 + 0.03f, 0, 0).Mirrored().Paint(rim);
    }

    protected override void OnFrame()
    {
        float laden = Scalar.MoveTowards(_laden, isLaden() ? 1 : 0, 6 * Clock.Delta);
        if (laden == _laden)
        {
            return;
        }

        _animator.SetNumber(LadenNumber, _laden = laden);
        if (_tray is not null)
        {
            _tray.LocalScale = new Vector3(laden);
        }
    }

    private static void Stand(Pose pose, float phase) =>
        Arms(pose.Scale("Body", 1, 1 + 0.015f * Motion.Wave(phase), 1).Turn("Head", LookUp, 6 * Motion.Wave(phase), 0),
            swing: 0);

    private static void Run(Pose pose, float phase)
    {
        float stride = Motion.Wave(phase);
        pose.Move("Body", 0, 0.07f * MathF.Abs(stride), 0).Turn("Body", 7, 5 * stride, 0).Turn("Head", LookUp, 0, 0)
            .Turn("Leg.L", 48 * stride, 0, 0).Turn("Leg.R", -48 * stride, 0, 0);
        Arms(pose, swing: 55 * stride);
    }

    /// <summary>Bent over the bench, he taps at it with one hand and then the other.</summary>
    private static void Work(Pose pose, float phase)
    {
        float tap = Motion.Wave(phase);
        pose.Turn("Body", 10, 0, 0).Turn("Head", 18, 8 * tap, 0)
            .Turn("Arm.L", -62 - 14 * tap, 0, -10).Turn("Arm.R", -62 + 14 * tap, 0, 10);
    }

    /// <summary>
    /// They swing while he is empty-handed, and reach out under the stack when he is not, round to where it is held:
    /// the arm on its side all the way, the other across his front.
    /// </summary>
    private static void Arms(Pose pose, float swing)
    {
        float laden = pose.Number(LadenNumber);
        float hold = 90 * pose.Number(StackHold.HoldNumber);
        float left = hold < 0 ? hold : 0.45f * hold, right = hold > 0 ? hold : 0.45f * hold;
        pose.Turn("Arm.L", float.Lerp(-swing, -62, laden), laden * left, -12)
            .Turn("Arm.R", float.Lerp(swing, -62, laden), laden * right, 12);
    }

    /// <summary>
    /// Narrow enough at the hem to show his trousers from above, with a coloured collar and belt that part it from
    /// his head and his legs, and a seam down its back. The collar stands out round his neck, so that from behind
    /// a dark ring parts his white hair from his white coat.
    /// </summary>
    private static Shape LabCoat() =>
        Shapes.Lathe(Outline.Of((0.33f, 0.47f), (0.34f, 0.62f), (0.31f, 0.98f), (0.18f, 1.12f), (0, 1.14f)), 12)
            .Scale(1, 1, 0.82f).Paint(point => Color.Mix(Hem, Coat, Math.Clamp((point.Y - 0.5f) / 0.5f, 0, 1)))
        + Shapes.Torus(0.33f, 0.04f, 12, 4).Scale(1, 1, 0.82f).Move(0, 0.49f, 0).Paint(Palette.Teal)
        + Shapes.Box(0.24f, 0.52f, 0.08f, 0.03f).Turn(-5, 0, 0).Move(0, 0.82f, 0.25f).Paint(Palette.Teal)
        + Shapes.Torus(0.21f, 0.075f, 10, 4).Scale(1, 1, 0.85f).Move(0, 1.1f, 0).Paint(Collar)
        + Shapes.Cone(0.07f, 0.12f, sides: 6).Turn(0, 0, 90).Move(0.06f, 1.04f, 0.28f).Mirrored().Paint(Palette.Red)
        + Shapes.Box(0.52f, 0.13f, 0.07f, 0).Turn(5, 0, 0).Move(0, 0.7f, -0.255f).Paint(Collar)
        + Shapes.Box(0.045f, 0.2f, 0.03f, 0).Turn(-3, 0, 0).Move(0, 0.56f, -0.274f).Paint(Seam)
        + Shapes.Box(0.075f, 0.4f, 0.05f, 0.02f).Turn(-6, 0, 12).Move(0.135f, 0.83f, 0.26f).Mirrored()
            .Paint(Palette.Ice)
        + Pocket().Move(-0.2f, 0.8f, 0.25f);

    /// <summary>A breast pocket with two pens in it.</summary>
    private static Shape Pocket() =>
        Shapes.Box(0.13f, 0.11f, 0.04f, 0).Paint(Palette.Ice)
        + Shapes.Box(0.035f, 0.12f, 0.035f, 0).Move(-0.025f, 0.06f, 0).Paint(Palette.Blue)
        + Shapes.Box(0.035f, 0.1f, 0.035f, 0).Move(0.03f, 0.05f, 0).Paint(Palette.Red);

    /// <summary>A sleeve with a coloured cuff, and a bare mitten of a hand.</summary>
    private static Shape Arm() =>
        Shapes.Capsule(Vector3.Zero, new(0, -0.3f, 0), 0.1f).Paint(point => point.Y < -0.31f ? Palette.Teal : Coat)
            + Shapes.Sphere(0.11f, 8).Scale(1, 1.1f, 0.9f).Move(0, -0.46f, 0).Paint(Skin);

    private static Shape Leg() =>
        Shapes.Capsule(Vector3.Zero, new(0, -0.34f, 0), 0.11f, 6).Paint(Trousers)
        + Shapes.Ellipsoid(0.13f, 0.1f, 0.21f, 8).Move(0, -0.41f, 0.07f).Paint(Palette.Red);

    private static Shape Head()
    {
        Shape eye = Shapes.Ellipsoid(0.06f, 0.08f, 0.03f, 6).Paint(Palette.Ink)
            + Shapes.Sphere(0.024f, 4).Move(0.018f, 0.035f, 0.025f).Paint(Palette.White);
        Shape goggle =
            (Shapes.Torus(0.11f, 0.04f, 10, 4).Paint(Palette.Gold)
                + Shapes.Dome(0.1f, 0.05f, 0.1f, 8).Paint(Palette.Cyan)).Turn(40, 0, 0);

        // Bald on top, which the camera above sees first, with wild white hair round the back and over his ears:
        // skin, hair and strap then read apart from above and behind, where a head of white hair over a white coat
        // reads as a blob. The hair is a few big smooth tufts, which keep their shape at the factory's distance: a
        // low band round the back of his head, under the goggles' strap, with the bald crown over it, and short of
        // his nape, which shows over his collar; and a swept wing over each ear, in front of which his ears show.
        Shape back = Shapes.Dome(0.41f, 0.44f, 0.18f, 10).Turn(-90, 0, 0).Move(0, -0.03f, -0.05f);
        Shape side = Shapes.Ellipsoid(0.15f, 0.17f, 0.21f, 8).Turn(-10, 0, -20).Move(0.29f, 0.1f, -0.16f);
        Shape wing = Shapes.Ellipsoid(0.2f, 0.12f, 0.15f, 6).Taper(0.6f).Turn(0, 30, 28).Move(0.37f, 0.17f, -0.08f);
        return (Shapes.Ellipsoid(0.38f, 0.35f, 0.35f, 12).Paint(Skin)
            + Shapes.Sphere(0.07f, 6).Move(0, -0.02f, 0.35f).Paint(Color.Mix(Skin, Palette.Red, 0.3f))
            + Shapes.Ellipsoid(0.07f, 0.12f, 0.1f, 6).Turn(0, 0, -10).Move(0.43f, -0.06f, 0.02f).Mirrored()
                .Paint(Color.Mix(Skin, Palette.Red, 0.15f))
            + eye.Move(0.135f, 0.07f, 0.31f).Mirrored()
            + Shapes.Ellipsoid(0.12f, 0.055f, 0.06f, 6).Turn(0, 0, -18).Move(0.1f, -0.12f, 0.31f).Mirrored()
                .Paint(Hair)
            + Shapes.Ellipsoid(0.09f, 0.03f, 0.04f, 5).Turn(0, 0, 14).Move(0.14f, 0.17f, 0.3f).Mirrored().Paint(Hair)
            + goggle.Move(0.14f, 0.25f, 0.25f).Mirrored()
            + Shapes.Torus(0.37f, 0.04f, 12, 4).Scale(1.03f, 1, 1.16f).Turn(-14, 0, 0).Move(0, 0.16f, -0.04f)
                .Paint(Strap)
            + (back + side.Mirrored() + wing.Mirrored()).Paint(HairShade, Hair)).Move(0, HeadLift, 0)
            + Shapes.Cylinder(0.13f, 0.24f, bevel: 0, sides: 8).Move(0, 0.06f, -0.02f).Paint(Skin);
    }
}
