using static GlintDash.Content.Creature.Markings;
using static GlintDash.Engine.Modelling.Shapes;

namespace GlintDash.Content.Creature;

/// <summary>A heavy snout under a horn that shows above the head. Its skin is gold with tiger stripes.</summary>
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

    private static Shape Model() => Head() + Features.Neck(0.12f).Coat(Hide, Palette.Gold).BindNeck();

    private static Shape Head()
    {
        Pattern plain = Plain(Hide).Spots(Hide.Darker(0.13f), 0.13f, 0.035f);
        Pattern tiger = Plain(Palette.Gold)
            .Stripes(Palette.Ink, Vector3.UnitY, 0.13f, p => 0.03f * Ripple(p, 14) + MathF.Abs(p.X) * 0.4f)
            .Facing(Vector3.UnitZ, Palette.Gold, 0.2f);
        Shape skull = Ellipsoid(0.32f, 0.285f, 0.3f, 16).Move(0, 1.39f, -0.01f).Coat(plain, tiger);
        Shape snout = Ellipsoid(0.245f, 0.175f, 0.28f, 16).Move(0, 1.27f, 0.26f)
            .Coat(Snout(Hide.Lighter(0.25f)), Snout(Palette.Gold.Lighter(0.45f)));
        // Tall enough to stand well clear of the skull, so that a rhino is known from behind.
        Shape horns =
            Tube([new(0, 1.38f, 0.4f, 0.12f), new(0, 1.66f, 0.5f, 0.085f), new(0, 2.02f, 0.42f, 0.014f)], 10, 3)
            + Tube([new(0, 1.47f, 0.25f, 0.055f), new(0, 1.6f, 0.31f, 0.012f)], 8, 1);
        Shape ear = (Features.Leaf(0.3f, 0.1f, 0.06f, 8).Coat(Hide, Palette.Gold)
            + Features.Leaf(0.2f, 0.062f, 0.034f, 6).Move(0, 0.06f, 0.04f).Paint(Features.Rose))
            .Turn(0, 0, -44).Move(0.23f, 1.55f, -0.06f);
        Shape brow = Features.Brow(new(0.11f, 1.555f, 0.215f), new(0.215f, 1.575f, 0.13f))
            .Paint(Palette.Ink.Lighter(0.15f));
        Shape head = skull + snout + horns.Coat(Features.Ivory, Palette.Red) + (ear + brow).Mirrored()
            + Features.Eyes(0.17f, 1.48f, 0.205f, 34, 0.066f);
        return head.Bind(Rig.Head);
    }

    private static Pattern Snout(Color color) => Plain(color)
        .Smile(1.225f, 0.14f, 0.065f)
        .Mark(color.Darker(0.65f),
            p => Vector3.Distance(p with { X = MathF.Abs(p.X) }, new(0.125f, 1.32f, 0.485f)) - 0.028f);
}
