using static GlintDash.Content.Creature.Markings;
using static GlintDash.Engine.Modelling.Shapes;

namespace GlintDash.Content.Creature;

/// <summary>A beaming face with a mop of hair and a stitched-up brow.</summary>
internal static class HumanHead
{
    public static PartDesign Design { get; } = new(MergePartName.Human_Head, MergePartType.HEAD, Model)
    {
        HatSeat = (new Vector3(0, 1.6f, -0.03f), 1.04f),
        TexelsPerUnit = 240,
    };

    private static Shape Model()
    {
        Color[] skin = Look.Each(look => look.Skin), hair = Look.Each(look => look.Hair);
        Shape skull = Ellipsoid(0.325f, 0.29f, 0.295f, 18).Move(0, 1.38f, 0).Coat(Look.Each(Face));
        Shape nose = Ellipsoid(0.042f, 0.034f, 0.04f, 8).Move(0, 1.335f, 0.29f)
            .Coat(Look.Each(look => look.Skin * new Color(1, 0.88f, 0.86f)));
        Shape ear = Ellipsoid(0.055f, 0.07f, 0.04f, 8).Turn(0, 20, -10).Move(0.33f, 1.35f, 0.01f).Coat(skin);
        Shape brow = Features.Brow(new(0.07f, 1.52f, 0.25f), new(0.18f, 1.51f, 0.208f)).Coat(hair);
        Shape head = skull + nose + (ear + brow).Mirrored() + Hair().Coat(hair)
            + Features.Eyes(0.122f, 1.4f, 0.255f, 20, 0.078f);
        return head.Bind(Rig.Head) + Features.Neck(0.085f).Coat(skin).BindNeck();
    }

    private static Pattern Face(Look look) => Plain(look.Skin)
        .Cheeks(new Vector3(0.205f, 1.29f, 0.21f), 0.075f)
        .Smile(1.268f, 0.095f, 0.085f)
        .Mark(look.Skin.Darker(0.6f), Scar);

    private static float Scar(Vector3 p)
    {
        float along = p.Y - 1.4f, across = MathF.Abs(p.X + 0.262f + along * 0.1f);
        float seam = MathF.Min(across - 0.002f, MathF.Max(FromLine(along, 0.04f) - 0.004f, across - 0.014f));
        return p.Z < 0 ? 1 : MathF.Max(seam, MathF.Abs(along) - 0.058f);
    }

    private static Shape Hair()
    {
        Shape cap = Lathe(Outline.Of((0.28f, -0.03f), (0.345f, 0), (0.335f, 0.11f), (0.27f, 0.22f), (0.15f, 0.3f), (0, 0.325f)), 16)
            .Scale(1, 1, 0.95f).Turn(-42, 0, 0).Move(0, 1.39f, -0.005f);
        Shape fringe = Lock(new(0.02f, 1.63f, 0.13f), new(-0.06f, 1.62f, 0.21f), new(-0.15f, 1.57f, 0.23f), 0.07f)
            + Lock(new(0.05f, 1.63f, 0.12f), new(0.12f, 1.61f, 0.18f), new(0.21f, 1.55f, 0.18f), 0.062f);
        Shape tuft = Lock(new(0, 1.66f, -0.04f), new(0.01f, 1.73f, -0.05f), new(0.07f, 1.77f, -0.09f), 0.048f);
        Shape nape = Lock(new(0, 1.27f, -0.21f), new(0, 1.2f, -0.235f), new(0, 1.13f, -0.245f), 0.075f);
        return cap + fringe + tuft + nape + nape.Turn(0, 30, 0).Move(0, 0.025f, 0).Mirrored();
    }

    private static Shape Lock(Vector3 root, Vector3 middle, Vector3 tip, float radius) =>
        Tube([new(root, radius), new(middle, radius * 0.8f), new(tip, 0.012f)], 6, 1);
}
