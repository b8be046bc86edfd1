/*
 * Models the right leg and mirrors it, while the pelvis lies on the middle line and is added once.
 * Trouser, leg and foot are bound separately, so that each follows its own part of the rig. The
 * leg is bound with the same human skeleton that the design names, so change both together.
 */
using static GlintDash.Content.Creature.Markings;
using static GlintDash.Engine.Modelling.Shapes;

namespace GlintDash.Content.Creature;

/// <summary>Shorts, socks and big trainers.</summary>
internal static class HumanLegs
{
    public static PartDesign Design { get; } = new(MergePartName.Human_Legs, MergePartType.LEGS, Model)
    {
        Skeleton = Rig.Human,
    };

    private static Shape Model()
    {
        Color[] shorts = Look.Each(look => look.Shorts);
        Shape trouser = Lathe(
            Outline.Of((0, -0.15f), (0.09f, -0.16f), (0.11f, -0.135f), (0.112f, 0), (0.08f, 0.07f), (0, 0.1f)), 10)
            .Turn(0, 0, 4).Move(0.11f, 0.55f, 0).Coat(shorts);
        Shape leg = Tube(
            [new(0.115f, 0.48f, 0, 0.072f), new(0.125f, 0.34f, 0.01f, 0.066f), new(0.13f, 0.14f, 0, 0.062f)])
            .Coat(Look.Each(look => Plain(look.Skin).Mark(Palette.White, p => p.Y - 0.24f)));
        // The toe is white where Z passes 0.105, measured before the shoe is turned and moved out
        // to the foot.
        Shape shoe = Dome(0.1f, 0.135f, 0.165f, 12).Move(0, 0.04f, 0)
            .Coat(Look.Each(look => Plain(look.Shoes).Mark(Palette.White, p => 0.105f - p.Z)));
        Shape sole = Cylinder(0.108f, 0.05f, 0.016f).Scale(1, 1, 1.62f).StandOn().Paint(Palette.White);
        Shape side = trouser.Bind(Rig.Right.Thigh) + leg.BindLeg(Rig.Human)
            + (shoe + sole).Turn(0, 6, 0).Move(0.135f, 0, 0.055f).Bind(Rig.Right.Foot);
        return Features.Pelvis().Coat(shorts).Bind(Rig.Hips) + side.Mirrored();
    }
}
