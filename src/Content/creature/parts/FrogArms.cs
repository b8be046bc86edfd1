using static GlintDash.Content.Creature.Markings;
using static GlintDash.Engine.Modelling.Shapes;

namespace GlintDash.Content.Creature;

/// <summary>Slim green arms with great webbed hands. Its skin is a poison frog's blue and orange.</summary>
internal static class FrogArms
{
    private const float FingerLength = 0.23f;

    private static readonly float[] FingerAngles = [-52, -17, 17, 52];

    public static PartDesign Design { get; } = new(MergePartName.Frog_Arms, MergePartType.ARMS, () => Arm().Mirrored())
    {
        // Raised in a cheer on either side of its head, so that a door's picture names the frog and not only a hand.
        IconModel = () => Arm().Move(-0.2f, -0.99f, 0).Turn(0, 0, 124).Move(0.3f, 0.04f, 0).Mirrored() + Face().Scale(1.5f),
        Icon = new Portrait { Yaw = 0, Pitch = 0 },
    };

    private static Shape Arm()
    {
        Shape arm = Tube(
            [new(0.215f, 0.985f, 0, 0.092f), new(0.33f, 0.81f, 0, 0.06f), new(0.395f, 0.63f, 0.02f, 0.052f)], 8, 3)
            .Coat(Skin);
        // The hand is as wide as the head is, so that its webbed fan shows past the hips from behind.
        return arm.BindArm() + Hand().Scale(1.5f).Turn(0, 0, 200).Move(0.4f, 0.63f, 0.02f).Bind(Rig.Right.Hand);
    }

    private static Pattern[] Skin =>
    [
        Plain(Palette.Green.Lighter(0.1f)).Spots(Palette.Green.Darker(0.4f), 0.085f, 0.03f),
        Plain(Palette.Cyan).Spots(Palette.Ink, 0.09f, 0.036f),
    ];

    /// <summary>A wide, flat head with a grin from cheek to cheek, and its eyes up on two bumps.</summary>
    private static Shape Face()
    {
        Pattern[] grin = Array.ConvertAll(Skin, coat => coat.Smile(-0.045f, 0.15f, 0.05f));
        Shape skull = Ellipsoid(0.25f, 0.15f, 0.19f, 14).Coat(grin);
        Shape bump = Sphere(0.085f, 9).Move(0.12f, 0.11f, 0.03f).Coat(Skin);
        Shape belly = Ellipsoid(0.17f, 0.06f, 0.12f, 10).Move(0, -0.1f, 0.07f).Coat(Palette.Lime.Lighter(0.35f), Palette.Gold);
        return skull + belly + bump.Mirrored() + Features.Eyes(0.12f, 0.125f, 0.1f, 22, 0.068f);
    }

    private static Shape Hand()
    {
        Shape finger = Capsule(default, new(0, FingerLength, 0), 0.024f, 5)
            .Coat(Palette.Green.Lighter(0.1f), Palette.Orange)
            + Sphere(0.045f, 6).Move(0, FingerLength, 0).Coat(Palette.Orange, Palette.Blue);
        IEnumerable<Vector2> scallops = FingerAngles.SelectMany(
            angle => new[] { Spoke(angle, 0.9f), Spoke(angle + 17, 0.7f) });
        Shape web = Extrude(new Outline(scallops.SkipLast(1).Append(Vector2.Zero)), 0.016f, 0)
            .Coat(Palette.Lime, Palette.Gold);
        Shape palm = Ellipsoid(0.07f, 0.07f, 0.048f, 8).Move(0, 0.02f, 0)
            .Coat(Palette.Green.Lighter(0.1f), Palette.Orange);
        return palm + web + Group(FingerAngles.Select(angle => finger.Turn(0, 0, angle)));
    }

    private static Vector2 Spoke(float degrees, float share) =>
        (Quaternion.FromAngles(0, 0, degrees) * new Vector3(0, FingerLength * share, 0)).AsVector2();
}
