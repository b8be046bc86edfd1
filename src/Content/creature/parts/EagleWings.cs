using static GlintDash.Content.Creature.Markings;
using static GlintDash.Engine.Animation.Motion;
using static GlintDash.Engine.Modelling.Shapes;

namespace GlintDash.Content.Creature;

/// <summary>Three layers of feathers, brown with white tips, that flap by themselves. Its skin is a macaw's.</summary>
internal static class EagleWings
{
    private static readonly Color Brown = Color.Hex(0x8A4F2B);
    private static readonly (string Root, string Tip, int Sign)[] Wings =
        [("Wing.R", "WingTip.R", 1), ("Wing.L", "WingTip.L", -1)];

    private static readonly Skeleton Bones = Rig.Trunk
        .With("Wing.R", Rig.Chest, 0.08f, 0.95f, -0.19f)
        .With("WingTip.R", "Wing.R", 0.5f, 1.12f, -0.22f);

    public static PartDesign Design { get; } = new(MergePartName.Eagle_Wings, MergePartType.WINGS, Model)
    {
        ExclusiveSlot = PartDesign.BackSlot,
        Skeleton = Bones,
        Motion = PartMotion.Graph(
            resting: Flap(2.4f, folded: 32, beat: 6),
            running: Flap(0.6f, folded: 22, beat: 13),
            (BodyAnmType.FLY, Flap(0.55f, folded: 8, beat: 38)),
            (BodyAnmType.SWIM, Flap(1, folded: 60, beat: 6)),
            (BodyAnmType.CLAMB, Flap(0.35f, folded: 35, beat: 18)),
            (BodyAnmType.BOXING, Flap(0.4f, folded: 15, beat: 10))),
        IconModel = () => Wing().Move(-0.08f, -0.95f, 0).Turn(0, 0, 32).Move(0.07f, 0, 0).Mirrored(),
        Icon = new Portrait { Yaw = 180, Pitch = 0 },
    };

    private static Shape Model() => Wing().Mirrored();

    private static Shape Wing()
    {
        Shape edge = Tube(
            [new(0.06f, 0.94f, -0.18f, 0.065f), new(0.3f, 1.11f, -0.23f, 0.062f), new(0.62f, 1.2f, -0.23f, 0.04f)], 6)
            .Coat(Palette.White, Palette.Red);
        Shape flight = Row(
            7, 0.4f, 0.56f, 0, Feather(Brown.Darker(0.3f), Palette.White), Feather(Palette.Blue, Palette.Cyan));
        Shape coverts = Row(
            5, 0.27f, 0.36f, 0.022f, Feather(Palette.Wood, Palette.Sand), Feather(Palette.Gold, Palette.Lime));
        Shape down = Row(4, 0.17f, 0.2f, 0.042f, Plain(Palette.Cream), Plain(Palette.Red));
        return (edge + flight + coverts + down).Bind(Bones, 0.2f, "Wing.R", "WingTip.R");
    }

    /// <summary>Fans feathers from hanging down by the body to pointing out at the wing's end.</summary>
    private static Shape Row(int count, float inner, float outer, float thickness, params Pattern[] coats)
    {
        Shape feather = Features.Leaf(1, 0.22f, 0.05f).Coat(coats).Scale(1 / 0.22f, 1, 20);
        return Many(count, i =>
        {
            float share = i / (count - 1f);
            return feather.Scale(0.082f, float.Lerp(inner, outer, share), 0.018f + thickness)
                .Turn(0, 8, float.Lerp(-172, -72, share * (0.5f + 0.5f * share)))
                .Move(float.Lerp(0.16f, 0.6f, share), 1.02f + 0.18f * Hop(share / 2), -0.23f);
        });
    }

    private static Pattern Feather(Color vane, Color tip) =>
        Plain(vane).Mark(tip, p => 0.7f + MathF.Abs(p.X) * 0.4f - p.Y);

    private static Clip Flap(float seconds, float folded, float beat) => Clip.Loop(seconds, (pose, t) =>
    {
        foreach (var (root, tip, sign) in Wings)
        {
            pose.Turn(root, 0, sign * (folded + beat * Wave(t)), sign * 0.25f * beat * Wave(t + 0.25f));
            pose.Turn(tip, 0, sign * 0.7f * beat * Wave(t - 0.18f), sign * -0.5f * folded);
        }
    });
}
