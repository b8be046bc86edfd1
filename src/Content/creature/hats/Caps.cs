/*
 * Builds close-fitting hats from simple solids, each method returning one finished, painted shape.
 * The spiky and Viking hats share a helmet made at the origin; they fix their trimmings to it
 * there and lower the whole by 0.04 as the last step, so that nothing comes apart.
 */
using static GlintDash.Engine.Modelling.Shapes;

namespace GlintDash.Content.Creature;

/// <summary>The hats that hug the head. Each sits on the origin, on a head 0.27 in radius there.</summary>
internal static class Caps
{
    public static Shape Santa()
    {
        // The tube starts with no radius, hidden inside the lathed cap, and its tip ends within
        // the fur ball.
        Shape cap = Tube([new(0, 0.02f, 0, 0), new(0.02f, 0.26f, -0.02f, 0.17f), new(0.15f, 0.41f, -0.06f, 0.1f),
            new(0.33f, 0.33f, -0.1f, 0.035f)], 10, 2)
            + Lathe(Outline.Of((0.28f, 0), (0.245f, 0.14f), (0.17f, 0.27f), (0, 0.33f)), 12);
        Shape fur = Torus(0.275f, 0.068f, 14, 6).Move(0, 0.01f, 0) + Sphere(0.085f, 8).Move(0.37f, 0.27f, -0.11f);
        return cap.Paint(Palette.Red) + fur.Paint(Palette.White);
    }

    public static Shape Jester()
    {
        // Short enough that the three points stay within a head's width or so, seen from behind.
        Shape horn = Tube([new(0.08f, 0.1f, 0, 0.14f), new(0.24f, 0.3f, 0, 0.085f), new(0.39f, 0.25f, 0, 0.022f)], 7);
        Shape bell = Sphere(0.055f, 6).Move(0.42f, 0.2f, 0).Paint(Palette.Gold);
        Color[] colors = [Palette.Red, Palette.Teal, Palette.Purple];
        // Three of these 120-degree pieces close the cap, each in its horn's colour. The bell
        // joins after that paint and so stays gold.
        Shape third = Lathe(Outline.Of((0.28f, 0), (0.23f, 0.13f), (0, 0.2f)), 4, degrees: 120).Turn(0, 60, 0);
        return Many(3, i => ((horn + third).Paint(colors[i]) + bell).Turn(0, 120 * i + 90, 0))
            + Torus(0.275f, 0.04f, 14, 4).Paint(Palette.Gold);
    }

    public static Shape Spiky()
    {
        Shape spike = Cone(0.062f, 0.24f, sides: 7).Move(0, 0.35f, 0).Paint(Palette.Steel, Palette.White);
        // Scaling also shrinks the distance from the origin, so the spike is lowered first and
        // raised after: (0.35 - 0.24) x 0.7 + 0.255 = 0.332, still at the dome's surface.
        Shape stud = spike.Move(0, -0.24f, 0).Scale(0.7f).Move(0, 0.255f, 0).Turn(0, 0, -48);
        Shape spikes = Many(5, i => spike.Turn(30 * (i - 2), 0, 0))
            + Many(3, i => stud.Turn(42 * (i - 1), 0, 0)).Mirrored();
        return (Helmet(Palette.Pink.Darker(0.1f), Palette.Ink.Lighter(0.1f)) + spikes).Move(0, -0.04f, 0);
    }

    public static Shape Viking()
    {
        Shape horn = Tube(
            [new(0.24f, 0.11f, 0, 0.075f), new(0.42f, 0.2f, 0, 0.06f), new(0.45f, 0.44f, 0.02f, 0.01f)], 7)
            .Paint(Features.Ivory);
        // Half a ring stood upright from front to back. The height scale fits it to the dome, 0.29
        // x 0.92 = 0.267 against 0.265, and the X scale only widens the strip.
        Shape ridge = Torus(0.29f, 0.03f, 8, 4, degrees: 180).Turn(-90, 90, 0).Scale(1.4f, 0.92f, 1)
            .Paint(Palette.Gold);
        return (Helmet(Palette.Steel, Palette.Gold) + horn.Mirrored() + ridge).Move(0, -0.04f, 0);
    }

    public static Shape ChristmasTree()
    {
        Color[] baubles = [Palette.Red, Palette.Gold, Palette.Cyan, Palette.Pink];
        Shape tier = Lathe(Outline.Of((0, 0.02f), (0.31f, -0.02f), (0.33f, 0.02f), (0.19f, 0.17f), (0, 0.3f)), 12)
            .Paint(Palette.Green.Darker(0.25f), Palette.Lime);
        Shape tree = tier + tier.Scale(0.76f).Move(0, 0.18f, 0) + tier.Scale(0.52f, 0.7f, 0.52f).Move(0, 0.34f, 0);
        // Whole division puts three baubles on each tier, and 55 degrees more per tier keeps them
        // from lining up. For i = 4: tier 1, radius 0.2, height 0.245, red.
        Shape trimmings = Many(9, i => Sphere(0.04f, 5).Move(0.275f - 0.075f * (i / 3), 0.08f + 0.165f * (i / 3), 0)
            .Turn(0, 120 * i + 55 * (i / 3) - 60, 0).Paint(baubles[i % baubles.Length]));
        return tree + trimmings
            + Extrude(Outline.Star(0.11f, 0.055f), 0.045f, 0.015f).Move(0, 0.6f, 0).Paint(Palette.Gold);
    }

    private static Shape Helmet(Color shell, Color rim) =>
        Dome(0.295f, 0.265f, 0.295f, 14).Paint(shell) + Torus(0.295f, 0.038f, 14, 5).Move(0, 0.01f, 0).Paint(rim);
}
