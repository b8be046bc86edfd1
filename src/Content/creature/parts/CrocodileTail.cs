using static GlintDash.Content.Creature.Markings;
using static GlintDash.Engine.Animation.Motion;
using static GlintDash.Engine.Modelling.Shapes;

namespace GlintDash.Content.Creature;

/// <summary>A thick scaly tail with two rows of ridges, which swings by itself. Its skin is cracked lava.</summary>
internal static class CrocodileTail
{
    private static readonly Color Hide = Color.Hex(0x4FAE4A);
    private static readonly string[] Joints = ["Tail1", "Tail2", "Tail3"];

    /// <summary>Thick at the hips and drawn out to a point, so that from behind it reads as a wedge, not a pole.</summary>
    private static readonly Vector4[] Spine =
    [
        new(0, 0.58f, -0.04f, 0.165f), new(0, 0.48f, -0.32f, 0.155f), new(0, 0.36f, -0.6f, 0.108f),
        new(0, 0.31f, -0.88f, 0.062f), new(0, 0.38f, -1.16f, 0.012f),
    ];

    /// <summary>Wider than it is tall, so that the camera above and behind sees its whole taper.</summary>
    private const float Breadth = 1.3f;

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
        // The crocodile's grinning head ahead of its curled tail, so that a door's picture names more than a tail.
        IconModel = () => Model().Move(0, -0.45f, 0).Turn(90, 0, 0).Bend(85).Turn(-112, 0, 0)
            + Face().Move(0, -0.6f, -0.12f).Scale(1.3f).Turn(8, 0, 0).Move(0, 0.13f, -0.02f),
        Icon = new Portrait { Yaw = -82, Pitch = 12 },
    };

    private static Shape Model()
    {
        // Square scales, dark bands across the back and a pale belly; the skin keeps its cracked lava.
        Pattern scales = Plain(Hide.Darker(0.25f)).Patches(Hide, 0.075f, 0.006f)
            .Mark(Hide.Darker(0.4f), p => FromLine(p.Z + 0.1f, 0.24f) - 0.04f)
            .Facing(-Vector3.UnitY, Color.Hex(0xE4EE9A), 0.1f);
        Shape tail = Tube(Spine, 10).Scale(Breadth, 1, 1).Coat(
            scales, Plain(Palette.Orange).Patches(Color.Hex(0x47264F), 0.14f, 0.012f));

        // Two rows of keeled scutes along the top, big at the hips, which close into one row toward the tip.
        // The pairs stand out past the tail's edges, so that its outline is toothed from behind.
        Shape scute = Cone(0.5f, 1, sides: 4).Scale(0.7f, 1, 1.4f);
        Shape pairs = Many(5, i =>
        {
            Vector4 ring = Along(0.35f + i * 0.5f);
            float size = 0.09f + ring.W * 0.7f;
            return scute.Scale(size).Turn(-22, 0, -42)
                .Move(ring.W * Breadth * 0.62f, ring.W * 0.6f, 0).Move(ring.AsVector3());
        }).Mirrored();
        Shape crest = Many(3, i =>
        {
            Vector4 ring = Along(2.9f + i * 0.36f);
            return scute.Scale(0.11f - i * 0.016f).Move(0, ring.W * 0.9f, 0).Turn(-14, 0, 0).Move(ring.AsVector3());
        });
        return (tail + (pairs + crest).Coat(Hide.Darker(0.45f), Palette.Gold)).Bind(Bones, 0.14f, [Rig.Hips, .. Joints]);
    }

    /// <summary>The spine's ring so far along it, counted in its points.</summary>
    private static Vector4 Along(float points) =>
        Vector4.Lerp(Spine[(int)points], Spine[(int)points + 1], points % 1);

    /// <summary>A long flat snout with teeth along its jaw and its eyes up on bumps, looking along +Z.</summary>
    private static Shape Face()
    {
        Pattern[] hide = [Plain(Hide).Facing(-Vector3.UnitY, Color.Hex(0xE4EE9A), 0.1f), Plain(Palette.Orange)];
        Shape skull = Ellipsoid(0.15f, 0.11f, 0.15f, 12).Move(0, 0.6f, 0.12f).Coat(hide);
        Shape snout = Ellipsoid(0.11f, 0.065f, 0.24f, 12).Move(0, 0.56f, 0.33f).Coat(
            Array.ConvertAll(hide, coat => coat.Mark(Color.Hex(0x7C2140), p => MathF.Abs(p.Y - 0.545f) - 0.008f)));
        Shape bump = Sphere(0.058f, 8).Move(0.07f, 0.695f, 0.15f).Coat(hide);
        Shape tooth = Cone(0.018f, 0.04f, sides: 4).Turn(180, 0, 0).Move(0.095f, 0.55f, 0).Paint(Palette.White);
        Shape teeth = Many(4, i => tooth.Move(-0.008f * i, 0, 0.26f + 0.075f * i));
        return skull + snout + (bump + teeth).Mirrored() + Features.Eyes(0.07f, 0.71f, 0.2f, 24, 0.045f);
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
