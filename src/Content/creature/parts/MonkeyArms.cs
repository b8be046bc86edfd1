using static GlintDash.Content.Creature.Markings;
using static GlintDash.Engine.Modelling.Shapes;

namespace GlintDash.Content.Creature;

/// <summary>Long shaggy arms with big bare hands. Its skin is striped like a candy cane.</summary>
internal static class MonkeyArms
{
    private static readonly Color Fur = Color.Hex(0x9A5A32);
    private static readonly Color Palm = Color.Hex(0xF7C596);

    public static PartDesign Design { get; } = new(
        MergePartName.Monkey_Arms, MergePartType.ARMS, () => Arm().Mirrored())
    {
        IconModel = () => Arm().Move(-0.2f, -0.99f, 0).Turn(0, 0, 135).Move(0.08f, 0, 0).Mirrored(),
        Icon = new Portrait { Yaw = 0, Pitch = 0 },
    };

    private static Shape Arm()
    {
        Shape arm = Tube(
            [new(0.225f, 0.98f, 0, 0.108f), new(0.35f, 0.8f, -0.01f, 0.08f), new(0.43f, 0.62f, 0.02f, 0.095f),
                new(0.45f, 0.53f, 0.03f, 0.078f)])
            .Coat(
                Plain(Fur)
                    .Mark(Fur.Darker(0.22f), p => FromLine(p.Y + FromLine(p.X + p.Z, 0.06f) * 1.3f, 0.14f) - 0.008f),
                Plain(Palette.White).Stripes(Palette.Red, new Vector3(-0.8f, 0.7f, 0.4f), 0.13f));
        Shape tuft = Features.Leaf(0.14f, 0.04f, 0.04f).Turn(0, 0, -125).Coat(Fur, Palette.Red);
        Shape shag = tuft.Move(0.29f, 0.99f, 0) + tuft.Move(0.38f, 0.83f, -0.01f) + tuft.Move(0.42f, 0.75f, 0)
            + tuft.Move(0.46f, 0.66f, 0.01f);
        return (arm + shag).BindArm() + Hand().Coat(Palm, Palette.Teal).Move(0.46f, 0.44f, 0.035f).Bind(Rig.Right.Hand);
    }

    private static Shape Hand()
    {
        Shape finger = Tube(
            [new(0, -0.04f, 0, 0.03f), new(0, -0.14f, 0.005f, 0.03f), new(0, -0.185f, 0.05f, 0.027f)], 5, 1);
        Shape thumb = Capsule(new(-0.06f, 0.01f, 0.02f), new(-0.135f, -0.05f, 0.05f), 0.032f, 5);
        return Ellipsoid(0.1f, 0.095f, 0.06f, 9) + thumb
            + Many(4, i => finger.Turn(0, 0, (i - 1.5f) * 7).Move((i - 1.5f) * 0.044f, 0, 0));
    }
}
