/*
 * Builds the head as one set of shapes with a coat for each look, so that colours change while the
 * geometry stays the same. Model joins skull, features and hair on the head bone, then adds the
 * neck with a binding of its own. Face and Strands paint by height in model units, so they are
 * applied after the pieces are moved into place.
 */
using static GlintDash.Content.Creature.Markings;
using static GlintDash.Engine.Modelling.Shapes;

namespace GlintDash.Content.Creature;

/// <summary>A beaming face with a mop of hair and a stitched-up brow.</summary>
internal static class HumanHead
{
    public static PartDesign Design { get; } = new(MergePartName.Human_Head, MergePartType.HEAD, Model)
    {
        HatSeat = (new Vector3(0, 1.61f, -0.03f), 0.92f),
        TexelsPerUnit = 240,
    };

    private static Shape Model()
    {
        Color[] skin = Look.Each(look => look.Skin), hair = Look.Each(look => look.Hair);
        Shape skull = Ellipsoid(0.325f, 0.29f, 0.295f, 18).Move(0, 1.38f, 0).Coat(Look.Each(Face));
        Shape nose = Ellipsoid(0.042f, 0.032f, 0.036f, 7).Move(0, 1.335f, 0.29f)
            .Coat(Look.Each(look => look.Skin * new Color(1, 0.88f, 0.86f)));
        Shape ear = Ellipsoid(0.055f, 0.07f, 0.04f, 8).Turn(0, 20, -10).Move(0.33f, 1.35f, 0.01f).Coat(skin);
        Shape brow = Features.Brow(new(0.08f, 1.518f, 0.245f), new(0.185f, 1.497f, 0.208f)).Coat(hair);
        Shape head = skull + nose + (ear + brow).Mirrored() + Hair()
            + Features.Eyes(0.125f, 1.395f, 0.258f, 21, 0.071f);
        return head.Bind(Rig.Head) + Features.Neck(0.085f).Coat(skin).BindNeck();
    }

    private static Pattern Face(Look look) => Plain(look.Skin)
        .Cheeks(new Vector3(0.205f, 1.29f, 0.21f), 0.075f)
        .Smile(1.272f, 0.105f, 0.095f)
        .Mark(look.Skin.Darker(0.6f), Scar);

    private static float Scar(Vector3 p)
    {
        float along = p.Y - 1.4f, across = MathF.Abs(p.X + 0.262f + along * 0.1f);
        // Negative inside the scar, as Mark expects. Min joins a thin upright line to cross
        // stitches 0.04 apart, at heights 1.36, 1.4 and 1.44; the Max below trims it all to within
        // 0.058 of 1.4.
        float seam = MathF.Min(across - 0.002f, MathF.Max(FromLine(along, 0.04f) - 0.004f, across - 0.014f));
        // Without the 1 for negative Z, the scar would also be painted on the back of the head.
        return p.Z < 0 ? 1 : MathF.Max(seam, MathF.Abs(along) - 0.058f);
    }

    private static Shape Hair()
    {
        Outline crown = Outline.Of(
            (0.27f, 0.02f), (0.338f, 0.045f), (0.32f, 0.14f), (0.25f, 0.235f), (0.14f, 0.3f), (0, 0.32f));
        Shape cap = Lathe(crown, 16).Scale(1, 1, 0.95f).Turn(-42, 0, 0).Move(0, 1.39f, -0.005f)
            .Coat(Look.Each(Strands));
        Shape fringe = Lock(new(0.04f, 1.66f, 0.12f), new(-0.05f, 1.645f, 0.23f), new(-0.14f, 1.58f, 0.275f), 0.075f)
            + Lock(new(0.05f, 1.64f, 0.13f), new(0.11f, 1.62f, 0.215f), new(0.17f, 1.565f, 0.245f), 0.06f);
        Shape tufts = Lock(new(0, 1.65f, -0.02f), new(0.02f, 1.74f, -0.04f), new(0.09f, 1.79f, -0.09f), 0.06f)
            + Lock(new(-0.03f, 1.65f, -0.06f), new(-0.07f, 1.72f, -0.1f), new(-0.14f, 1.74f, -0.15f), 0.05f);
        Shape upper = Lock(new(0, 1.57f, -0.17f), new(0, 1.5f, -0.295f), new(0, 1.44f, -0.405f), 0.085f);
        Shape lower = Lock(new(0, 1.41f, -0.24f), new(0, 1.3f, -0.285f), new(0, 1.2f, -0.335f), 0.082f);
        // Swung about the upright axis, the upper locks land at -84, -28, 28 and 84 degrees and
        // the lower at -40, 0 and 40, in the gaps between them.
        Shape mop = Many(4, i => upper.Turn(0, 56 * i - 84, 0)) + Many(3, i => lower.Turn(0, 40 * i - 40, 0));
        return cap + (fringe + tufts + mop).Coat(Look.Each(look => look.Hair));
    }

    /// <summary>
    /// The lighter band's middle zigzags between heights 1.6 and 1.63, as a heading is at most 15
    /// degrees from a multiple of 30.
    /// </summary>
    private static Pattern Strands(Look look) => Plain(look.Hair).Mark(
        look.Hair.Lighter(0.16f), p => MathF.Abs(p.Y - 1.6f - 0.002f * FromLine(p.Heading, 30)) - 0.016f);

    private static Shape Lock(Vector3 root, Vector3 middle, Vector3 tip, float radius) =>
        Tube([new(root, radius), new(middle, radius * 0.85f), new(tip, 0.012f)], 5, 1);
}
