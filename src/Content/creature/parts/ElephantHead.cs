using static GlintDash.Content.Creature.Markings;
using static GlintDash.Engine.Modelling.Shapes;

namespace GlintDash.Content.Creature;

/// <summary>
/// Great hanging ears, long tusks and a trunk raised over the brow, on wrinkled grey-blue skin. Its skin is circus
/// pink with white spots.
/// </summary>
internal static class ElephantHead
{
    private static readonly Color Hide = Color.Hex(0x8E9EC4);
    private static readonly Color Wrinkle = Hide.Darker(0.24f);

    /// <summary>Where the trunk leaves the face; its rings are counted from here.</summary>
    private static readonly Vector3 TrunkRoot = new(0, 1.34f, 0.2f);

    private static readonly Vector3 TrunkTip = new(-0.74f, 1.52f, 0.16f);

    public static PartDesign Design { get; } = new(MergePartName.Elephant_Head, MergePartType.HEAD, Model)
    {
        HatSeat = (new Vector3(0, 1.62f, -0.04f), 0.84f),
        IconModel = Head,
        Icon = new Portrait { Yaw = -42, Pitch = 4 },
    };

    private static Shape Model() => Head() + Features.Neck(0.11f).Coat(Hide, Palette.Pink).BindNeck();

    private static Shape Head()
    {
        // The back of the head is left smooth: creases there read as stripes on a helmet from the race's camera. It is
        // lighter on the crown and darker at the nape instead, so that from behind it is a round head, not a shell.
        Pattern plain = Plain(Hide).Facing(Vector3.UnitY, Hide.Lighter(0.14f), 0.35f)
            .Facing(-Vector3.UnitY, Wrinkle, 0.25f);
        Pattern circus = Plain(Palette.Pink).Spots(Palette.White, 0.17f, 0.058f);
        var cheek = new Vector3(0.24f, 1.32f, 0.2f);
        Shape skull = Ellipsoid(0.33f, 0.3f, 0.3f, 14).Move(0, 1.41f, 0).Coat(plain.Cheeks(cheek, 0.08f), circus);

        // Down in front of the face, out to one side under the ear and up past its outer edge, where it rolls over
        // into a curl: from behind, the curl shows beside the ear, and nothing stands up over the head.
        Shape trunk = Tube(
            [
                new(TrunkRoot, 0.15f), new(-0.02f, 1.12f, 0.44f, 0.138f), new(-0.2f, 0.98f, 0.56f, 0.128f),
                new(-0.52f, 0.98f, 0.52f, 0.118f), new(-0.86f, 1.12f, 0.32f, 0.108f), new(-1.02f, 1.42f, 0.18f, 0.098f),
                new(-0.9f, 1.64f, 0.14f, 0.088f), new(-0.74f, 1.52f, 0.16f, 0.08f),
            ],
            7).Coat(
                Plain(Hide).Mark(Wrinkle, p => Ring(p, 0.07f)).Mark(Features.Rose, Tip),
                Plain(Palette.Pink).Mark(Palette.Gold, p => Ring(p, 0.13f) - 0.014f).Mark(Features.Rose, Tip));
        Shape tusk = Tube(
            [
                new(0.13f, 1.23f, 0.2f, 0.055f), new(0.2f, 1.11f, 0.34f, 0.046f), new(0.27f, 1.1f, 0.5f, 0.032f),
                new(0.31f, 1.2f, 0.61f, 0.01f),
            ],
            6).Paint(Features.Ivory);
        Shape brow = Features.Brow(new(0.1f, 1.575f, 0.235f), new(0.2f, 1.555f, 0.19f)).Paint(Palette.Slate);
        Shape head = skull + trunk + Tuft() + (tusk + brow + Ear(circus)).Mirrored()
            + Features.Eyes(0.15f, 1.46f, 0.25f, 26, 0.072f);
        return head.Bind(Rig.Head);
    }

    /// <summary>A few wiry dark hairs standing up from the crown: an elephant's, and no helmet's.</summary>
    private static Shape Tuft() => Many(3, i => Cone(0.03f, 0.24f - 0.05f * MathF.Abs(i - 1), sides: 4)
            .Turn(-18, 0, (i - 1) * 28).Move((i - 1) * 0.05f, 1.66f, -0.08f))
        .Paint(Palette.Slate.Darker(0.3f));

    /// <summary>Rings around the trunk, from a little way past its root.</summary>
    private static float Ring(Vector3 p, float spacing)
    {
        float along = Vector3.Distance(p, TrunkRoot);
        return along < 0.16f ? 1 : FromLine(along, spacing) - spacing * 0.1f;
    }

    /// <summary>The soft pink end of the trunk.</summary>
    private static float Tip(Vector3 p) => Vector3.Distance(p, TrunkTip) - 0.1f;

    /// <summary>
    /// A great soft fan hanging at the side of the head, from the crown to below the jaw, rounded all round: no lobe
    /// comes to a point and nothing stands up over the head, so that from behind it is an elephant's ear and no wing.
    /// It is a thick slab of hide that cups forward toward its rim, all grey behind and round its edge, so that from
    /// the back it is plainly flesh; the pink lining shows only in front.
    /// </summary>
    private static Shape Ear(Pattern circus)
    {
        Outline edge = Outline.Of(
                (0, 0.14f), (0.16f, 0.26f), (0.36f, 0.27f), (0.52f, 0.15f), (0.58f, -0.06f), (0.52f, -0.28f),
                (0.34f, -0.44f), (0.14f, -0.42f), (0.01f, -0.18f))
            .Smooth(2, closed: true);
        // A shade darker where the ear leaves the head, so that its back has some roundness to it, and a pale edge all
        // round, so that the ear stands apart from the head behind it.
        Pattern hide = Plain(Hide.Lighter(0.08f)).Mark(Hide.Darker(0.07f), Shade);
        Pattern back = (p, n) =>
            Color.Mix(hide(p, n), Hide.Lighter(0.32f), Scalar.SmoothStep(0.8f, 0.4f, MathF.Abs(n.Z)));
        Shape lining = Flat(edge).Scale(0.74f, 0.76f, -1).Move(0.07f, -0.03f, 0.047f).Coat(Features.Rose, Palette.Gold);
        return (Extrude(edge, 0.088f, 0.04f).Coat(back, circus) + lining)
            .Warp(p => p with { Z = p.Z + 0.32f * p.X * p.X })
            .Scale(1.04f).Turn(0, 24, 4).Move(0.25f, 1.4f, -0.07f);
    }

    /// <summary>Where the ear leaves the head, in the ear's plane.</summary>
    private static float Shade(Vector3 p) => new Vector2(p.X + 0.02f, p.Y * 0.7f).Length() - 0.16f;
}
