/*
 * Builds hats in code by joining simple solids, with each colour painted on before its piece meets
 * those of other colours. Every public method stands alone and returns one shape that faces +Z.
 * The private brim, crown, band and buckle are shared pieces whose radii have to nest.
 */
using static GlintDash.Engine.Modelling.Shapes;

namespace GlintDash.Content.Creature;

/// <summary>The hats with a brim or a peak. Each sits on the origin, on a head 0.27 in radius there.</summary>
internal static class BrimmedHats
{
    private static readonly Color Navy = Color.Hex(0x2F4BA8);
    private static readonly Color Night = Color.Hex(0x3A3363);

    public static Shape Leprechaun()
    {
        Shape leaf = Ellipsoid(0.042f, 0.05f, 0.016f, 6).Move(0, 0.045f, 0);
        Shape clover = Many(3, i => leaf.Turn(0, 0, 110 * (i - 1))).Turn(0, 50, 0).Move(0.225f, 0.25f, 0.19f);
        return (Brim(0.41f) + Crown(0.255f, 0.3f, 0.4f)).Paint(Palette.Green.Darker(0.12f))
            + Band(0.27f, 0.281f, 0.12f).Paint(Night) + Buckle(Night).Move(0, 0.085f, 0.275f)
            + clover.Paint(Palette.Lime);
    }

    public static Shape UncleSam()
    {
        // One facet of 22.5 degrees. A red and a white one, repeated eight times, close the
        // circle, and the lid's 16 sides match them.
        Shape stripe = Lathe(Outline.Of((0.255f, 0), (0.295f, 0.5f)), 1, degrees: 22.5f);
        Shape stripes = (stripe.Paint(Palette.Red) + stripe.Turn(0, 22.5f, 0).Paint(Palette.White)).Around(8);
        Shape lid = Cylinder(0.302f, 0.04f, 0.015f, 16).Move(0, 0.5f, 0).Paint(Palette.White);
        Shape stars = Flat(Outline.Star(0.056f, 0.025f)).Move(0, 0.1f, -0.284f).Around(8).Paint(Palette.White);
        return Brim(0.41f).Paint(Palette.White) + stripes + lid + Band(0.272f, 0.285f, 0.16f).Paint(Palette.Blue)
            + stars;
    }

    public static Shape Witch()
    {
        Color felt = Palette.Purple.Darker(0.3f);
        // The bend grows with the fourth power of height, so the foot stays round for the band
        // while the tip, at 0.76, moves 0.3 sideways, 0.16 down and 0.15 back.
        Shape cone = Lathe(Outline.Of((0.275f, 0), (0.235f, 0.14f), (0.17f, 0.28f), (0.115f, 0.42f), (0.075f, 0.54f),
            (0.04f, 0.66f), (0, 0.76f)), 12)
            .Warp(p => p + new Vector3(0.6f, -0.32f, -0.3f) * MathF.Pow(MathF.Max(p.Y, 0), 4) * 1.5f);
        Shape brim = Brim(0.45f).Warp(p => p with { Y = p.Y - 0.14f * p.X * p.X });
        return (brim + cone).Paint(felt) + Band(0.285f, 0.252f, 0.11f).Paint(Palette.Orange)
            + Buckle(Palette.Orange).Turn(-15, 0, 0).Move(0, 0.08f, 0.265f);
    }

    public static Shape Police()
    {
        // Only what is above 0.07 is sheared, so the edge at the band stays level while the top
        // rises in front and sinks behind, by 0.06 at height 0.2 and Z 0.36.
        Shape top = Lathe(Outline.Of((0.27f, 0.07f), (0.36f, 0.16f), (0.36f, 0.2f), (0.25f, 0.245f), (0, 0.26f)), 16)
            .Warp(p => p with { Y = p.Y + MathF.Max(p.Y - 0.07f, 0) * p.Z * 1.3f });
        Shape check = Lathe(Outline.Of((0.288f, -0.02f), (0.288f, 0.1f)), 1, degrees: 22.5f);
        Shape band = (check.Paint(Night) + check.Turn(0, 22.5f, 0).Paint(Palette.White)).Around(8);
        Shape peak = Ellipsoid(0.26f, 0.025f, 0.22f, 12).Turn(14, 0, 0).Move(0, -0.015f, 0.23f).Paint(Night);
        Shape badge = Extrude(Outline.Star(0.085f, 0.05f, 6), 0.03f).Turn(12, 0, 0).Move(0, 0.17f, 0.35f)
            .Paint(Palette.Gold);
        return top.Paint(Navy) + band + peak + badge;
    }

    public static Shape Pirate()
    {
        Outline flap = Outline.Of((0, 0), (0.36f, 0), (0.5f, 0.1f), (0.33f, 0.17f), (0.2f, 0.33f), (0, 0.38f)).Smooth(2)
            .Mirrored();
        // The gold sheets show only where they outgrow the dark slab, about 0.035 at the sides and
        // top. Scaling from Y = 0 adds no trim along the bottom.
        Shape front = Extrude(flap, 0.035f, 0).Paint(Night)
            + Flat(flap).Scale(1.07f, 1.09f, 1).Paint(Palette.Gold)
            + Flat(flap).Scale(1.07f, 1.09f, -1).Paint(Palette.Gold);
        Shape bone = Capsule(new(-0.11f, 0, 0), new(0.11f, 0, 0), 0.016f, 4);
        Shape skull = (Features.Button(0.07f, 0.065f, 0.03f, 8) + Box(0.07f, 0.05f, 0.03f, 0).Move(0, -0.06f, 0)
            + bone.Turn(0, 0, 28).Move(0, -0.075f, -0.005f).Mirrored()).Paint(Palette.White)
            + Features.Button(0.018f, 0.02f, 0.012f, 5).Move(0.028f, -0.005f, 0.022f).Mirrored().Paint(Night);
        Shape half = (front + skull.Move(0, 0.22f, 0.025f)).Turn(-14, 0, 0).Move(0, -0.02f, 0.29f);
        return Dome(0.29f, 0.24f, 0.27f, 10).Move(0, -0.03f, 0).Paint(Palette.Red) + half.Around(2);
    }

    /// <summary>
    /// The profile stops at radius 0.2 and leaves a hole on top, so what stands on it must be wider
    /// than that there.
    /// </summary>
    private static Shape Brim(float radius) =>
        Lathe(Outline.Of(
            (0, -0.01f), (radius - 0.02f, -0.005f), (radius, 0.02f), (radius - 0.02f, 0.042f), (0.2f, 0.03f)), 16);

    private static Shape Crown(float bottom, float top, float height) =>
        Lathe(Outline.Of((bottom, 0), (top, height - 0.03f), (top - 0.03f, height), (0, height + 0.01f)), 16);

    /// <summary>
    /// The lip turns in by 0.04 to end inside the crown. The outer radii must exceed the crown's:
    /// for the leprechaun, 0.281 against about 0.272 at the top edge.
    /// </summary>
    private static Shape Band(float bottom, float top, float height) =>
        Lathe(Outline.Of((bottom, 0.02f), (top, 0.02f + height), (top - 0.04f, 0.025f + height)), 16);

    /// <summary>
    /// The strap's box is slightly deeper than the gold one, so it shows as the frame's opening.
    /// Pass the band's colour.
    /// </summary>
    private static Shape Buckle(Color strap) =>
        Box(0.17f, 0.14f, 0.035f, 0.015f).Paint(Palette.Gold) + Box(0.095f, 0.07f, 0.042f, 0).Paint(strap);
}
