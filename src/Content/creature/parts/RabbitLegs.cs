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

        // Pink legs alone could be anyone's: the picture adds the rabbit's face and long ears, and is seen from the
        // side and a little in front, where the long hind feet and the white puff of a tail still show, with the head
        // turned to look out.
        IconModel = () => Model(feet: 1.2f, puffs: 1.3f) + Face().Scale(1.12f).Move(0, -0.1f, 0).Turn(0, 38, 0),
        Icon = new Portrait { Yaw = -68, Pitch = 8 },
    };

    private static Pattern PlainFur => Plain(Fur).Mark(Palette.White, p => p.Y - 0.26f - FromLine(p.X + p.Z, 0.07f));

    private static Pattern EggFur => Plain(Palette.Teal)
        .Stripes(Palette.Pink, Vector3.UnitY, 0.2f, p => FromLine(p.X + p.Z, 0.09f))
        .Mark(Palette.Gold, p => FromLine(p.Y + FromLine(p.X + p.Z, 0.09f), 0.2f) - 0.014f);

    /// <summary>
    /// From behind, the race sees little of a rabbit's legs but the soles of its feet and its tail, so both are big.
    /// </summary>
    private static Shape Model() => Model(feet: 1.3f, puffs: 1.5f);

    private static Shape Model(float feet, float puffs)
    {
        Pattern plain = PlainFur, egg = EggFur;
        Shape haunch = Ellipsoid(0.165f, 0.2f, 0.205f, 12).Turn(-20, 0, 8).Move(0.175f, 0.44f, 0.0f).Coat(plain, egg);
        Shape shank = Tube([new(0.18f, 0.34f, 0.05f, 0.075f), new(0.175f, 0.1f, -0.06f, 0.06f)], 8, 3).Coat(plain, egg);
        Shape foot = Tube([new(0, 0, 0, 0.075f), new(0, 0, 0.2f, 0.09f), new(0, 0, 0.33f, 0.105f)], 10, 1)
            .Coat(Foot(Palette.White), Foot(Palette.Gold));
        Shape leg = haunch.Bind(Rig.Right.Thigh) + shank.BindLeg(Rig.Animal)
            + foot.Scale(feet, 0.72f * feet, feet).Turn(0, 12, 0).Move(0.175f, 0.07f * feet, -0.07f).Bind(Rig.Right.Foot);
        Shape puff = Sphere(0.09f, 7);
        Shape tail = (puff.Move(0, 0, -0.04f)
            + Many(4, i => puff.Scale(0.8f).Move(0.06f, 0, 0).Turn(0, 0, 90 * i + 30)))
            .Scale(puffs).Move(0, 0.53f, -0.245f - 0.08f * (puffs - 1)).Paint(Palette.White);
        return (Features.Pelvis().Coat(plain, egg) + tail).Bind(Rig.Hips) + leg.Mirrored();
    }

    /// <summary>
    /// A rabbit's head for a picture only, sitting on the hips: white puffed cheeks round a pink nose and two front
    /// teeth, and two long ears standing up, pink inside.
    /// </summary>
    private static Shape Face()
    {
        Shape skull = Ellipsoid(0.19f, 0.17f, 0.175f, 14).Move(0, 0.93f, 0.04f).Coat(PlainFur, EggFur);
        Shape cheek = Ellipsoid(0.068f, 0.058f, 0.06f, 9).Move(0.048f, 0.865f, 0.18f).Coat(Palette.White, Palette.Gold);
        Shape nose = Ellipsoid(0.036f, 0.026f, 0.024f, 7).Move(0, 0.905f, 0.232f).Paint(Color.Hex(0xFF6F9A));
        Shape teeth = Box(0.05f, 0.045f, 0.016f, 0.008f).Move(0, 0.805f, 0.218f).Paint(Palette.White);
        Shape ear = (Features.Leaf(0.36f, 0.095f, 0.05f, 6).Coat(PlainFur, EggFur)
            + Features.Leaf(0.28f, 0.058f, 0.02f).Move(0, 0.035f, 0.03f).Paint(Features.Rose))
            .Turn(-12, 0, -12).Move(0.075f, 1.05f, -0.01f);
        return (skull + nose + teeth + (cheek + ear).Mirrored() + Features.Eyes(0.08f, 0.97f, 0.19f, 24, 0.055f))
            .Bind(Rig.Hips);
    }

    private static Pattern Foot(Color fur) => Plain(fur)
        .Mark(fur.Darker(0.3f), p => MathF.Max(MathF.Abs(MathF.Abs(p.X) - 0.035f) - 0.003f, 0.35f - p.Z))
        .Mark(Features.Rose, p => p.Y > 0 ? 1 : MathF.Min(
            new Vector2(p.X, (p.Z - 0.15f) / 2.4f).Length() - 0.05f,
            new Vector2(FromLine(p.X, 0.058f), p.Z - 0.345f).Length() - 0.024f));
}
