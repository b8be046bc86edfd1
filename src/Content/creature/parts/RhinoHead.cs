using static GlintDash.Content.Creature.Markings;
using static GlintDash.Engine.Modelling.Shapes;

namespace GlintDash.Content.Creature;

/// <summary>
/// A heavy snout under a horn that shows above the head, upright ears and folded hide. Its skin is gold with tiger
/// stripes.
/// </summary>
internal static class RhinoHead
{
    private static readonly Color Hide = Color.Hex(0xB0A59C);

    public static PartDesign Design { get; } = new(MergePartName.Rhino_Head, MergePartType.HEAD, Model)
    {
        HatSeat = (new Vector3(0, 1.6f, -0.05f), 0.84f),
        TexelsPerUnit = 180,
        IconModel = Head,
        Icon = new Portrait { Yaw = -40, Pitch = 4 },
    };

    private static Shape Model() => Head(isRaced: true) + Features.Neck(0.12f).Coat(Hide, Palette.Gold).BindNeck();

    /// <summary>The door picture keeps the familiar face.</summary>
    private static Shape Head() => Head(isRaced: false);

    /// <summary>
    /// The raced head is seen from behind and above, with the head lowered to charge, so there its rhino signs are
    /// pushed: a flatter, broader skull, upright ears on the crown, creased hide and a roll at the nape, and a taller
    /// horn that stands clear above it all.
    /// </summary>
    private static Shape Head(bool isRaced)
    {
        Pattern plain = Plain(Hide).Spots(Hide.Darker(0.13f), 0.13f, 0.035f);
        Pattern tiger = Plain(Palette.Gold)
            .Stripes(Palette.Ink, Vector3.UnitY, 0.13f, p => 0.03f * Ripple(p, 14) + MathF.Abs(p.X) * 0.4f)
            .Facing(Vector3.UnitZ, Palette.Gold, 0.2f);
        if (isRaced)
        {
            plain = Folds(plain, Hide.Darker(0.3f));
            tiger = Folds(tiger, Palette.Gold.Darker(0.35f));
        }

        int sides = isRaced ? 14 : 16;
        Shape skull = (isRaced
                ? Ellipsoid(0.35f, 0.255f, 0.31f, sides).Move(0, 1.38f, -0.02f)
                : Ellipsoid(0.32f, 0.285f, 0.3f, sides).Move(0, 1.39f, -0.01f))
            .Coat(plain, tiger);
        Shape snout = Ellipsoid(0.245f, 0.175f, 0.28f, sides).Move(0, 1.27f, 0.26f)
            .Coat(Snout(Hide.Lighter(0.25f)), Snout(Palette.Gold.Lighter(0.45f)));
        Shape horns = (isRaced
                ? Tube([new(0, 1.42f, 0.38f, 0.13f), new(0, 1.76f, 0.45f, 0.09f), new(0, 2.16f, 0.34f, 0.016f)], 10, 3)
                : Tube([new(0, 1.38f, 0.4f, 0.12f), new(0, 1.66f, 0.5f, 0.085f), new(0, 2.02f, 0.42f, 0.014f)], 10, 3))
            + Tube([new(0, 1.47f, 0.25f, 0.055f), new(0, 1.6f, 0.31f, 0.012f)], 8, 1);
        Shape ear = isRaced
            ? (Features.Leaf(0.46f, 0.085f, 0.08f, 8).Coat(Hide, Palette.Gold)
                    + Features.Leaf(0.32f, 0.05f, 0.04f, 6).Move(0, 0.08f, 0.045f).Paint(Features.Rose))
                .Turn(-8, 0, -15).Move(0.19f, 1.57f, -0.12f)
            : (Features.Leaf(0.3f, 0.1f, 0.06f, 8).Coat(Hide, Palette.Gold)
                    + Features.Leaf(0.2f, 0.062f, 0.034f, 6).Move(0, 0.06f, 0.04f).Paint(Features.Rose))
                .Turn(0, 0, -44).Move(0.23f, 1.55f, -0.06f);
        Shape brow = Features.Brow(new(0.11f, 1.555f, 0.215f), new(0.215f, 1.575f, 0.13f))
            .Paint(Palette.Ink.Lighter(0.15f));
        Shape head = skull + snout + horns.Coat(Features.Ivory, Palette.Red) + (ear + brow).Mirrored()
            + Features.Eyes(0.17f, 1.48f, 0.205f, 34, 0.066f);
        if (isRaced)
        {
            // A roll of hide at the nape: the head sits on a heavy neck rather than as a ball on a stalk.
            head += Ellipsoid(0.28f, 0.13f, 0.15f, 8).Move(0, 1.22f, -0.17f).Coat(plain, tiger);
        }

        return head.Bind(Rig.Head);
    }

    /// <summary>Creases in the hide across the back of the head, where a rhino's skin hangs in folds.</summary>
    private static Pattern Folds(Pattern under, Color crease) => under.Mark(crease, p =>
        MathF.Max(
            MathF.Min(MathF.Abs(p.Y - 1.44f + 0.6f * p.X * p.X) - 0.013f, MathF.Abs(p.Y - 1.34f + 0.4f * p.X * p.X) - 0.012f),
            p.Z + 0.12f));

    private static Pattern Snout(Color color) => Plain(color)
        .Smile(1.225f, 0.14f, 0.065f)
        .Mark(color.Darker(0.65f),
            p => Vector3.Distance(p with { X = MathF.Abs(p.X) }, new(0.125f, 1.32f, 0.485f)) - 0.028f);
}
