using static GlintDash.Content.Creature.Markings;
using static GlintDash.Engine.Animation.Motion;
using static GlintDash.Engine.Modelling.Shapes;

namespace GlintDash.Content.Creature;

/// <summary>Layered brown feathers under a pale leading edge, that flap by themselves. Its skin is a macaw's.</summary>
internal static class EagleWings
{
    /// <summary>How thin a feather is while it is coated.</summary>
    private const float Slim = 0.2f;

    /// <summary>Degrees below level at which the wings are held.</summary>
    private const float Droop = 12;

    private static readonly Color Brown = Color.Hex(0x8A4F2B);
    private static readonly Color Umber = Color.Hex(0x5E3620);

    /// <summary>A broad flight feather, one unit long and one wide, with a round end.</summary>
    private static readonly Outline Quill =
        Outline.Of((0, 0), (0.4f, 0.12f), (0.5f, 0.6f), (0.34f, 0.94f), (0, 1));

    /// <summary>A short covert, nearly as wide as it is long.</summary>
    private static readonly Outline Covert = Outline.Of((0, 0), (0.5f, 0.45f), (0.3f, 0.92f), (0, 1));
    private static readonly (string Root, string Tip, int Sign)[] Wings =
        [("Wing.R", "WingTip.R", 1), ("Wing.L", "WingTip.L", -1)];

    private static readonly Skeleton Bones = Rig.Trunk
        .With("Wing.R", Rig.Chest, 0.08f, 0.85f, -0.2f)
        .With("WingTip.R", "Wing.R", 0.5f, 0.96f, -0.23f);

    public static PartDesign Design { get; } = new(MergePartName.Eagle_Wings, MergePartType.WINGS, Model)
    {
        ExclusiveSlot = PartDesign.BackSlot,
        Skeleton = Bones,
        Motion = PartMotion.Graph(
            resting: Flap(2.4f, folded: 32, beat: 6),
            running: Flap(0.6f, folded: 12, beat: 12),
            (BodyAnmType.FLY, Flap(0.55f, folded: 8, beat: 30)),
            (BodyAnmType.SWIM, Flap(1, folded: 10, beat: 8)),
            (BodyAnmType.CLAMB, Flap(0.35f, folded: 22, beat: 16)),
            (BodyAnmType.BOXING, Flap(0.4f, folded: 15, beat: 10))),
        // Seen from behind, with the bird looking back over its wings, so that a door's picture names the eagle.
        IconModel = () => Wing().Move(-0.08f, -0.85f, 0).Turn(0, 0, 32).Move(0.07f, 0, 0).Mirrored()
            + Face().Scale(1.45f).Turn(0, 180, 0).Move(0, 0.14f, -0.34f),
        Icon = new Portrait { Yaw = 180, Pitch = 0 },
    };

    private static Shape Model() => Wing().Mirrored();

    /// <summary>A white head with a fierce brow and a big hooked yellow beak, looking along +Z.</summary>
    private static Shape Face()
    {
        Shape skull = Ellipsoid(0.15f, 0.15f, 0.14f, 12).Coat(Palette.White, Palette.Red);
        Shape beak = Tube(
                [new(0, 0.0f, 0.08f, 0.07f), new(0, 0.0f, 0.18f, 0.055f), new(0, -0.03f, 0.25f, 0.032f),
                    new(0, -0.09f, 0.27f, 0.012f)],
                7, 1)
            .Coat(Palette.Gold, Palette.Ink.Lighter(0.3f));
        Shape brow = Features.Brow(new(0.035f, 0.085f, 0.13f), new(0.115f, 0.115f, 0.08f)).Paint(Umber.Darker(0.2f));
        return skull + beak + brow.Mirrored() + Features.Eyes(0.075f, 0.045f, 0.11f, 28, 0.05f);
    }

    /// <summary>
    /// From the back: a pale leading edge over the arm, two rows of short rounded coverts, and a fan of broad flight
    /// feathers that overlap, short secondaries hanging by the body and long primaries reaching out at the tip.
    /// </summary>
    private static Shape Wing()
    {
        Shape edge = Tube(
            [new(0.05f, 0.85f, -0.21f, 0.075f), new(0.4f, 1.0f, -0.24f, 0.065f), new(0.78f, 0.98f, -0.24f, 0.035f)], 6)
            .Coat(Palette.Sand, Palette.Red);
        Shape flight = Fan(8, Quill, 0.18f, 0.34f, 0.62f, 0.016f, -176, -62, 0.58f,
            Feather(Umber, Umber.Darker(0.35f)), Feather(Palette.Blue, Palette.Purple));
        Shape greater = Fan(6, Covert, 0.19f, 0.26f, 0.36f, 0.04f, -170, -78, 0.52f,
            Feather(Color.Hex(0xAE6E3C), Brown), Feather(Palette.Gold, Palette.Lime));
        Shape lesser = Fan(4, Covert, 0.18f, 0.16f, 0.2f, 0.062f, -160, -90, 0.46f,
            Plain(Palette.Wood.Lighter(0.15f)), Plain(Palette.Red));
        return (edge + flight + greater + lesser).Bind(Bones, 0.2f, "Wing.R", "WingTip.R");
    }

    /// <summary>
    /// Fans feathers along the arm, from hanging down by the body to pointing out at the wing's end. A longer row is
    /// thinner, so that the shorter rows lie over it on both faces.
    /// </summary>
    private static Shape Fan(
        int count, Outline profile, float width, float inner, float outer, float thickness, float fromDegrees,
        float toDegrees, float reach, params Pattern[] coats)
    {
        // Coated thin, so that its picture takes little room in the part's texture.
        Shape feather = Lathe(profile, 4).Scale(Slim, 1, Slim / 4).Coat(coats).Scale(1 / Slim, 1, 4 / Slim);
        return Many(count, i =>
        {
            float share = i / (count - 1f);

            // The primaries, past the wrist, are the longest; the last is a little shorter, which rounds the tip.
            float length = float.Lerp(inner, outer, MathF.Min(share * 1.35f, 1)) * (1 - 0.12f * share * share * share);
            return feather.Scale(width * (1 + 0.15f * share), length, 0.02f + thickness)
                .Turn(0, 8, float.Lerp(fromDegrees, toDegrees, share * (0.55f + 0.45f * share)))
                .Move(float.Lerp(0.12f, reach, share), 0.89f + 0.13f * Hop(share / 2), -0.24f);
        });
    }

    private static Pattern Feather(Color vane, Color tip) =>
        Plain(vane).Mark(tip, p => 0.78f + MathF.Abs(p.X) * 0.3f / Slim - p.Y);

    /// <summary>
    /// Folds back about the chest's up axis and hangs a little below level, so that a runner leaning into a sprint or
    /// lying down to swim does not raise them over the head.
    /// </summary>
    private static Clip Flap(float seconds, float folded, float beat) => Clip.Loop(seconds, (pose, t) =>
    {
        foreach (var (root, tip, sign) in Wings)
        {
            pose.Turn(root, 0, sign * (folded + beat * Wave(t)), sign * (0.25f * beat * Wave(t + 0.25f) - Droop));
            pose.Turn(tip, 0, sign * 0.7f * beat * Wave(t - 0.18f), sign * -0.5f * folded);
        }
    });
}
