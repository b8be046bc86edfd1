using static GlintDash.Content.Creature.Markings;
using static GlintDash.Engine.Animation.Motion;
using static GlintDash.Engine.Modelling.Shapes;

namespace GlintDash.Content.Creature;

/// <summary>A thick scaly tail with two rows of ridges, which swings by itself. Its skin is cracked lava.</summary>
internal static class CrocodileTail
{
    private static readonly Color Hide = Color.Hex(0x4FAE4A);
    private static readonly string[] Joints = ["Tail1", "Tail2", "Tail3"];

    private static readonly Vector4[] Spine =
    [
        new(0, 0.58f, -0.06f, 0.135f), new(0, 0.49f, -0.33f, 0.16f), new(0, 0.36f, -0.6f, 0.125f),
        new(0, 0.31f, -0.87f, 0.078f), new(0, 0.4f, -1.13f, 0.018f),
    ];

    private static readonly Skeleton Bones = Rig.Trunk
        .With(Joints[0], Rig.Hips, 0, 0.56f, -0.14f)
        .With(Joints[1], Joints[0], 0, 0.43f, -0.46f)
        .With(Joints[2], Joints[1], 0, 0.32f, -0.76f);

    public static PartDesign Design { get; } = new(MergePartName.Crocodile_Tail, MergePartType.TAIL, Model)
    {
        Skeleton = Bones,
        Motion = PartMotion.Graph(
            resting: Swing(2.4f, sway: 12, lift: 0),
            running: Swing(0.62f, sway: 22, lift: 0),
            (BodyAnmType.SWIM, Swing(0.5f, sway: 28, lift: -66)),
            (BodyAnmType.FLY, Swing(1.1f, sway: 10, lift: -56)),
            (BodyAnmType.CLAMB, Swing(0.9f, sway: 18, lift: -30)),
            (BodyAnmType.BOXING, Swing(0.45f, sway: 16, lift: 18))),
        IconModel = () => Model().Move(0, -0.45f, 0).Turn(90, 0, 0).Bend(85).Turn(-112, 0, 0),
        Icon = new Portrait { Yaw = -82, Pitch = 12 },
    };

    private static Shape Model()
    {
        Shape tail = Tube(Spine, 10).Coat(
            Plain(Hide.Darker(0.25f)).Patches(Hide, 0.1f, 0.005f).Facing(-Vector3.UnitY, Color.Hex(0xE4EE9A), 0.1f),
            Plain(Palette.Orange).Patches(Color.Hex(0x47264F), 0.14f, 0.012f));
        Shape ridges = Many(7, i =>
        {
            float along = 0.8f + i * 0.46f;
            Vector4 ring = Vector4.Lerp(Spine[(int)along], Spine[(int)along + 1], along % 1);
            float size = 0.05f + ring.W * 0.5f;
            return Cone(size * 0.55f, size * 1.2f, sides: 5).Scale(0.7f, 1, 1).Move(0, ring.W + size * 0.35f, 0)
                .Turn(-20, 0, -24).Move(ring.AsVector3());
        });
        return (tail + ridges.Coat(Hide.Darker(0.42f), Palette.Gold).Mirrored())
            .Bind(Bones, 0.14f, [Rig.Hips, .. Joints]);
    }

    private static Clip Swing(float seconds, float sway, float lift) => Clip.Loop(seconds, (pose, t) =>
    {
        pose.Turn(Joints[0], lift, 0, 0);
        for (int i = 0; i < Joints.Length; i++)
        {
            pose.Turn(Joints[i], 0, sway * Wave(t - 0.14f * i), 0);
        }
    });
}
