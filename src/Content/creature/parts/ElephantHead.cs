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

    public static PartDesign Design { get; } = new(MergePartName.Elephant_Head, MergePartType.HEAD, Model)
    {
        HatSeat = (new Vector3(0, 1.62f, -0.04f), 0.84f),
        IconModel = Head,
        Icon = new Portrait { Yaw = -42, Pitch = 4 },
    };

    private static Shape Model() => Head() + Features.Neck(0.11f).Coat(Hide, Palette.Pink).BindNeck();

    private static Shape Head()
    {
        // Creases across the back of the head, which is all that a runner's camera sees of it.
        Pattern plain = Plain(Hide)
            .Mark(Wrinkle, p => p.Z > 0.05f || p.Y < 1.2f ? 1 : FromLine(p.Y + 0.02f * Ripple(p, 22), 0.075f) - 0.007f);
        Pattern circus = Plain(Palette.Pink).Spots(Palette.White, 0.17f, 0.058f);
        var cheek = new Vector3(0.24f, 1.32f, 0.2f);
        Shape skull = Ellipsoid(0.33f, 0.3f, 0.3f, 14).Move(0, 1.41f, 0).Coat(plain.Cheeks(cheek, 0.08f), circus);

        // Down, forward, then swung up past one eye, so that from behind its tip shows over an ear and clear of
        // whatever hangs over the middle of the head.
        Shape trunk = Tube(
            [
                new(TrunkRoot, 0.13f), new(-0.03f, 1.2f, 0.38f, 0.105f), new(-0.14f, 1.2f, 0.55f, 0.092f),
                new(-0.3f, 1.36f, 0.6f, 0.085f), new(-0.38f, 1.6f, 0.55f, 0.08f), new(-0.38f, 1.86f, 0.44f, 0.076f),
            ],
            9).Coat(
                Plain(Hide).Mark(Wrinkle, p => Ring(p, 0.07f)),
                Plain(Palette.Pink).Mark(Palette.Gold, p => Ring(p, 0.13f) - 0.014f));
        Shape snout = Dome(0.06f, 0.03f, 0.06f, 8).Turn(-24, 0, 0).Move(-0.38f, 1.932f, 0.41f).Paint(Features.Rose);
        Shape tusk = Tube(
            [
                new(0.13f, 1.23f, 0.2f, 0.055f), new(0.2f, 1.11f, 0.34f, 0.046f), new(0.27f, 1.1f, 0.5f, 0.032f),
                new(0.31f, 1.2f, 0.61f, 0.01f),
            ],
            6).Paint(Features.Ivory);
        Shape brow = Features.Brow(new(0.1f, 1.575f, 0.235f), new(0.2f, 1.555f, 0.19f)).Paint(Palette.Slate);
        Shape head = skull + trunk + snout + (tusk + brow + Ear(plain, circus)).Mirrored()
            + Features.Eyes(0.15f, 1.46f, 0.25f, 26, 0.072f);
        return head.Bind(Rig.Head);
    }

    /// <summary>Rings around the trunk, from a little way past its root.</summary>
    private static float Ring(Vector3 p, float spacing)
    {
        float along = Vector3.Distance(p, TrunkRoot);
        return along < 0.16f ? 1 : FromLine(along, spacing) - spacing * 0.1f;
    }

    /// <summary>
    /// Taller than the head and hanging to a point below the jaw, held out to the side so that its whole back faces
    /// a camera behind the runner: no round ear of a mouse.
    /// </summary>
    private static Shape Ear(Pattern plain, Pattern circus)
    {
        Outline edge = Outline.Of(
                (0, 0.2f), (0.2f, 0.32f), (0.42f, 0.29f), (0.54f, 0.1f), (0.51f, -0.13f), (0.37f, -0.3f),
                (0.25f, -0.5f), (0.13f, -0.37f), (0.02f, -0.14f))
            .Smooth(2, closed: true);
        Shape lining = Flat(edge).Scale(0.72f, 0.74f, -1).Move(0.06f, -0.02f, 0.036f).Coat(Features.Rose, Palette.Gold)
            + Flat(edge).Scale(0.72f, 0.74f, 1).Move(0.06f, -0.02f, -0.036f)
                .Coat(Plain(Hide.Lighter(0.18f)).Mark(Wrinkle, Vein), Plain(Palette.Gold));
        return (Extrude(edge, 0.065f, 0.028f).Coat(plain, circus) + lining).Scale(0.92f).Turn(0, 10, 2).Move(0.25f, 1.47f, -0.07f);
    }

    /// <summary>Veins that fan out from the root across the back of an ear, in the ear's own plane.</summary>
    private static float Vein(Vector3 p)
    {
        float reach = new Vector2(p.X + 0.04f, p.Y).Length();
        float fan = MathF.Atan2(p.Y, p.X + 0.04f) + 0.25f * MathF.Sin(reach * 14);
        return reach < 0.12f ? 1 : FromLine(fan, 0.42f) * reach - 0.006f;
    }
}
