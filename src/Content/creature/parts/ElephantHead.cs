using static GlintDash.Content.Creature.Markings;
using static GlintDash.Engine.Modelling.Shapes;

namespace GlintDash.Content.Creature;

/// <summary>Great fanned ears, tusks and a raised trunk. Its skin is circus pink with white spots.</summary>
internal static class ElephantHead
{
    private static readonly Color Hide = Color.Hex(0x9FAEE0);

    public static PartDesign Design { get; } = new(MergePartName.Elephant_Head, MergePartType.HEAD, Model)
    {
        HatSeat = (new Vector3(0, 1.62f, -0.02f), 0.98f),
        IconModel = Head,
        Icon = new Portrait { Yaw = -44, Pitch = 4 },
    };

    private static Shape Model() => Head() + Features.Neck(0.11f).Coat(Hide, Palette.Pink).BindNeck();

    private static Shape Head()
    {
        Pattern plain = Plain(Hide), circus = Plain(Palette.Pink).Spots(Palette.White, 0.17f, 0.058f);
        var cheek = new Vector3(0.24f, 1.32f, 0.2f);
        Shape skull = Ellipsoid(0.335f, 0.31f, 0.31f, 16).Move(0, 1.4f, 0).Coat(plain.Cheeks(cheek, 0.08f), circus);
        Shape trunk = Tube(
            [
                new(0, 1.36f, 0.19f, 0.14f), new(0, 1.27f, 0.37f, 0.105f), new(0, 1.16f, 0.51f, 0.084f),
                new(0, 1.2f, 0.68f, 0.07f), new(0, 1.39f, 0.76f, 0.066f),
            ],
            10).Coat(
                plain.Mark(Hide.Darker(0.18f),
                    p => p.Z < 0.34f ? 1 : FromLine(p.Z - MathF.Abs(p.Y - 1.16f) * 0.5f, 0.075f) - 0.004f),
                Plain(Palette.Pink).Mark(Palette.Gold, p => p.Z < 0.38f ? 1 : FromLine(p.Z, 0.11f) - 0.02f));
        Shape snout = Dome(0.05f, 0.025f, 0.05f, 8).Move(0, 1.438f, 0.768f).Paint(Features.Rose);
        Shape tusk = Tube(
            [new(0.15f, 1.24f, 0.2f, 0.05f), new(0.21f, 1.15f, 0.34f, 0.042f), new(0.25f, 1.2f, 0.5f, 0.012f)], 6)
            .Paint(Features.Ivory);
        Shape brow = Features.Brow(new(0.1f, 1.575f, 0.235f), new(0.2f, 1.555f, 0.19f)).Paint(Palette.Slate);
        Shape head = skull + trunk + snout + (tusk + brow + Ear(plain, circus)).Mirrored()
            + Features.Eyes(0.15f, 1.46f, 0.25f, 26, 0.072f);
        return head.Bind(Rig.Head);
    }

    private static Shape Ear(Pattern plain, Pattern circus)
    {
        Outline edge = Outline.Of(
            (0, 0.12f), (0.17f, 0.27f), (0.39f, 0.22f), (0.44f, -0.02f), (0.26f, -0.3f), (0.04f, -0.16f))
            .Smooth(3, closed: true);
        Shape lining = Flat(edge).Scale(0.7f, 0.72f, -1).Move(0.05f, 0, 0.036f).Coat(Features.Rose, Palette.Gold)
            + Flat(edge).Scale(0.7f, 0.72f, 1).Move(0.05f, 0, -0.036f).Coat(Hide.Lighter(0.3f), Palette.Gold);
        return (Extrude(edge, 0.065f, 0.028f).Coat(plain, circus) + lining).Turn(0, 14, 4).Move(0.26f, 1.43f, -0.03f);
    }
}
