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
        // Raised in a cheer on either side of its head, so that a door's picture names the monkey and not only a hand.
        IconModel = () => Arm().Move(-0.2f, -0.99f, 0).Turn(0, 0, 126).Move(0.3f, 0.04f, 0).Mirrored() + Face().Scale(1.5f),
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
        // Long shaggy locks that stand out from the shoulder and the elbow, so that from behind the arm is furry and no
        // sleeve, and a hand big enough to show its pale palm past the hips.
        Shape tuft = Features.Leaf(0.24f, 0.07f, 0.05f).Turn(0, 0, -118).Coat(Fur, Palette.Red);
        Shape shag = tuft.Move(0.27f, 1.02f, -0.02f) + tuft.Scale(1.15f).Move(0.33f, 0.9f, -0.03f)
            + tuft.Move(0.4f, 0.8f, -0.02f) + tuft.Move(0.44f, 0.7f, 0) + tuft.Scale(0.8f).Move(0.47f, 0.62f, 0.01f);
        return (arm + shag).BindArm()
            + Hand().Scale(1.45f).Coat(Palm, Palette.Teal).Turn(0, 0, 8).Move(0.465f, 0.43f, 0.035f)
                .Bind(Rig.Right.Hand);
    }

    /// <summary>A round furry head with a pale heart-shaped face, a grin and big round ears.</summary>
    private static Shape Face()
    {
        Shape skull = Ellipsoid(0.2f, 0.19f, 0.18f, 14).Coat(Fur, Palette.White);
        Shape mask = Ellipsoid(0.16f, 0.14f, 0.09f, 12).Move(0, -0.02f, 0.12f)
            .Coat(Plain(Palm).Smile(-0.08f, 0.08f, 0.045f), Plain(Palette.Teal.Lighter(0.45f)).Smile(-0.08f, 0.08f, 0.045f));
        Shape brow = Ellipsoid(0.07f, 0.055f, 0.05f, 8).Move(0.055f, 0.04f, 0.16f).Coat(Palm, Palette.Teal.Lighter(0.45f));
        Shape ear = (Ellipsoid(0.085f, 0.085f, 0.035f, 9).Coat(Fur, Palette.Red)
            + Ellipsoid(0.055f, 0.055f, 0.02f, 8).Move(0, 0, 0.02f).Coat(Palm, Palette.Teal.Lighter(0.45f)))
            .Turn(0, 14, 0).Move(0.2f, 0.03f, 0.01f);
        Shape nose = Ellipsoid(0.02f, 0.013f, 0.012f, 6).Move(0.022f, -0.045f, 0.205f).Paint(Fur.Darker(0.45f));
        return skull + mask + (brow + ear + nose).Mirrored() + Features.Eyes(0.055f, 0.035f, 0.19f, 20, 0.05f);
    }

    private static Shape Hand()
    {
        Shape finger = Tube(
            [new(0, -0.04f, 0, 0.03f), new(0, -0.14f, 0.005f, 0.03f), new(0, -0.185f, 0.05f, 0.027f)], 5, 1);
        Shape thumb = Capsule(new(-0.06f, 0.01f, 0.02f), new(-0.135f, -0.05f, 0.05f), 0.032f, 5);
        return Ellipsoid(0.1f, 0.095f, 0.06f, 8) + thumb
            + Many(4, i => finger.Turn(0, 0, (i - 1.5f) * 7).Move((i - 1.5f) * 0.044f, 0, 0));
    }
}
