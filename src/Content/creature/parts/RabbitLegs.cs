using static GlintDash.Content.Creature.Markings;
using static GlintDash.Engine.Modelling.Shapes;

namespace GlintDash.Content.Creature;

/// <summary>Round haunches, long hind feet and a powder-puff tail. Its skin is painted like an Easter egg.</summary>
internal static class RabbitLegs
{
    private static readonly Color Fur = Color.Hex(0xFFB0D2);

    public static PartDesign Design { get; } = new(MergePartName.Rabbit_Legs, MergePartType.LEGS, Model)
    {
        Skeleton = Rig.Animal,

        // From the side and a little behind, where the long hind feet and the white puff of a tail are plainest.
        IconModel = () => Model(feet: 1.2f, puffs: 1.3f),
        Icon = new Portrait { Yaw = -132, Pitch = 10 },
    };

    private static Shape Model() => Model(feet: 1, puffs: 1);

    private static Shape Model(float feet, float puffs)
    {
        Pattern plain = Plain(Fur).Mark(Palette.White, p => p.Y - 0.26f - FromLine(p.X + p.Z, 0.07f));
        Pattern egg = Plain(Palette.Teal)
            .Stripes(Palette.Pink, Vector3.UnitY, 0.2f, p => FromLine(p.X + p.Z, 0.09f))
            .Mark(Palette.Gold, p => FromLine(p.Y + FromLine(p.X + p.Z, 0.09f), 0.2f) - 0.014f);
        Shape haunch = Ellipsoid(0.145f, 0.19f, 0.195f, 12).Turn(-20, 0, 8).Move(0.165f, 0.44f, 0.02f).Coat(plain, egg);
        Shape shank = Tube([new(0.18f, 0.34f, 0.05f, 0.075f), new(0.175f, 0.1f, -0.06f, 0.06f)], 8, 3).Coat(plain, egg);
        Shape foot = Tube([new(0, 0, 0, 0.075f), new(0, 0, 0.2f, 0.09f), new(0, 0, 0.33f, 0.105f)], 10, 1)
            .Coat(Foot(Palette.White), Foot(Palette.Gold));
        Shape leg = haunch.Bind(Rig.Right.Thigh) + shank.BindLeg(Rig.Animal)
            + foot.Scale(feet, 0.72f * feet, feet).Turn(0, 12, 0).Move(0.175f, 0.07f, -0.07f).Bind(Rig.Right.Foot);
        Shape puff = Sphere(0.09f, 7);
        Shape tail = (puff.Move(0, 0, -0.04f)
            + Many(4, i => puff.Scale(0.8f).Move(0.06f, 0, 0).Turn(0, 0, 90 * i + 30)))
            .Scale(puffs).Move(0, 0.53f, -0.245f - 0.08f * (puffs - 1)).Paint(Palette.White);
        return (Features.Pelvis().Coat(plain, egg) + tail).Bind(Rig.Hips) + leg.Mirrored();
    }

    private static Pattern Foot(Color fur) => Plain(fur)
        .Mark(fur.Darker(0.3f), p => MathF.Max(MathF.Abs(MathF.Abs(p.X) - 0.035f) - 0.003f, 0.35f - p.Z))
        .Mark(Features.Rose, p => p.Y > 0 ? 1 : MathF.Min(
            new Vector2(p.X, (p.Z - 0.15f) / 2.4f).Length() - 0.05f,
            new Vector2(FromLine(p.X, 0.058f), p.Z - 0.345f).Length() - 0.024f));
}
