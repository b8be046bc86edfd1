using static GlintDash.Content.Creature.Markings;
using static GlintDash.Engine.Modelling.Shapes;

namespace GlintDash.Content.Creature;

/// <summary>
/// The hind legs of the two big cats, told apart at a glance: the cheetah's lean, orange and dotted with black, the
/// snow leopard's thick, frosty and ringed, on great furry paws.
/// </summary>
internal static class CatLegs
{
    private static readonly Color Tawny = Color.Hex(0xFFA82E);
    private static readonly Color Snow = Color.Hex(0xD9E0F0);

    /// <summary>Its skin is midnight blue with lightning.</summary>
    public static PartDesign Cheetah { get; } = new(MergePartName.Cheetah_Legs, MergePartType.LEGS, () => Model(
        girth: 1,
        paw: 1,
        paws: [Palette.Cream, Palette.Gold],
        Plain(Tawny).Spots(Color.Hex(0x2A1E2C), 0.085f, 0.029f),
        Plain(Color.Hex(0x2F49D8)).Mark(Palette.Gold, p => FromLine(p.Y + FromLine(p.X + p.Z, 0.13f), 0.15f) - 0.022f)))
    {
        Skeleton = Rig.Animal,
        Icon = new Portrait { Yaw = -28, Pitch = 6 },
    };

    /// <summary>Its skin is hot pink with turquoise rings.</summary>
    public static PartDesign SnowLeopard { get; } = new(MergePartName.Snowleo_Legs, MergePartType.LEGS, () => Model(
        girth: 1.25f,
        paw: 1.4f,
        paws: [Palette.White, Palette.Cyan],
        Plain(Snow).Rosettes(Color.Hex(0x2E2A4A), Color.Hex(0xA7B2CC), 0.14f),
        Plain(Palette.Pink).Rosettes(Palette.Ink, Palette.Cyan, 0.115f)))
    {
        Skeleton = Rig.Animal,
        Icon = new Portrait { Yaw = -28, Pitch = 6 },
    };

    private static Shape Model(float girth, float paw, Color[] paws, params Pattern[] fur)
    {
        float haunch = float.Lerp(1, girth, 0.4f);
        Shape thigh = Tube(
            [new(0.135f, 0.53f, -0.01f, 0.14f * haunch), new(0.18f, 0.37f, 0.065f, 0.088f * girth)], 10, 2);
        Shape shank = Tube(
            [new(0.18f, 0.36f, 0.07f, 0.075f * girth), new(0.17f, 0.19f, -0.055f, 0.052f * girth),
                new(0.17f, 0.07f, 0.01f, 0.056f * girth)]);
        Shape toe = Sphere(0.045f, 6).Scale(0.9f, 1, 1.25f);
        Shape foot = Ellipsoid(0.085f, 0.06f, 0.11f, 9).Move(0, 0.06f, 0)
            + toe.Move(0, 0.045f, 0.095f) + toe.Move(0.054f, 0.045f, 0.07f).Mirrored();
        Shape pad = Dome(0.05f, 0.014f, 0.06f, 6).Turn(180, 0, 0).Move(0, 0.012f, 0).Paint(Features.Rose);
        Shape leg = thigh.Coat(fur).Bind(Rig.Right.Thigh) + shank.Coat(fur).BindLeg(Rig.Animal)
            + (foot.Coat(paws) + pad).Scale(girth * paw).Move(0.17f, 0, 0.05f).Bind(Rig.Right.Foot);
        return Features.Pelvis().Coat(fur).Bind(Rig.Hips) + leg.Mirrored();
    }
}
