/*
 * Models the right arm as a sleeve, an arm and a hand, binds each to the right side's bones, then
 * mirrors them into the pair that the design offers.
 */
using static GlintDash.Engine.Modelling.Shapes;

namespace GlintDash.Content.Creature;

/// <summary>Short white sleeves and mitten hands.</summary>
internal static class HumanArms
{
    public static PartDesign Design { get; } = new(MergePartName.Human_Arms, MergePartType.ARMS, Model);

    private static Shape Model()
    {
        // One colour per look, so the arm and hand get as many coats as there are looks.
        Color[] skin = Look.Each(look => look.Skin);
        Shape sleeve = Tube([new(0.215f, 0.985f, 0, 0.088f), new(0.265f, 0.91f, 0, 0.084f)], 10, 1)
            .Paint(Palette.White);
        // Starts at height 0.94, above the sleeve's end at 0.91 and thinner than it, so the join
        // stays hidden.
        Shape arm = Tube([new(0.25f, 0.94f, 0, 0.06f), new(0.33f, 0.81f, 0, 0.058f), new(0.39f, 0.65f, 0.02f, 0.055f)]);
        Shape hand = Ellipsoid(0.078f, 0.095f, 0.088f).Move(0.405f, 0.585f, 0.03f)
            + Capsule(new(0.385f, 0.62f, 0.07f), new(0.36f, 0.59f, 0.125f), 0.034f, 6);
        return (sleeve.Bind(Rig.Right.UpperArm) + arm.Coat(skin).BindArm() + hand.Coat(skin).Bind(Rig.Right.Hand))
            .Mirrored();
    }
}
