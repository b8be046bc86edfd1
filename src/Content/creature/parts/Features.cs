using static GlintDash.Engine.Modelling.Shapes;

namespace GlintDash.Content.Creature;

/// <summary>The pieces that several parts share.</summary>
internal static class Features
{
    public static readonly Color Ivory = Color.Hex(0xFFF6DE);
    public static readonly Color Rose = Color.Hex(0xFFA3B8);

    /// <summary>
    /// A pair of eyes; the right one sits at a point and is turned outward by <paramref name="yaw"/>.
    /// </summary>
    public static Shape Eyes(float x, float y, float z, float yaw, float size) =>
        Eye(-1).Scale(size).Turn(-4, yaw, 0).Move(x, y, z) + Eye(1).Scale(size).Turn(-4, -yaw, 0).Move(-x, y, z);

    /// <summary>The right eyebrow, from its inner end to its outer.</summary>
    public static Shape Brow(Vector3 inner, Vector3 outer) =>
        Tube([new(inner, 0.017f), new((inner + outer) / 2 + new Vector3(0, 0.014f, 0.008f), 0.02f), new(outer, 0.012f)],
            5, 1);

    /// <summary>Reaches from inside the chest to inside any head.</summary>
    public static Shape Neck(float radius) => Capsule(new(0, 1.04f, 0), new(0, 1.2f, 0), radius);

    /// <summary>The seat that every pair of legs brings, which tucks into the vest, where few of its sides show.</summary>
    public static Shape Pelvis() => Ellipsoid(0.215f, 0.15f, 0.18f, 10).Move(0, 0.575f, 0);

    /// <summary>A flat, pointed oval from the origin up Y: a feather, an ear, a holly leaf.</summary>
    public static Shape Leaf(float length, float width, float thickness, int sides = 4) =>
        Lathe(Outline.Of((0, 0), (0.75f, 0.25f), (1, 0.62f), (0.62f, 0.9f), (0, 1)), sides)
            .Scale(width, length, thickness);

    /// <summary>A shallow dome that bulges towards +Z.</summary>
    public static Shape Button(float width, float height, float depth, int sides) =>
        Dome(width, depth, height, sides).Turn(90, 0, 0);

    private static Shape Eye(float inward) =>
        Button(1, 1.2f, 0.42f, 12).Paint(Palette.White)
        + Button(0.74f, 0.92f, 0.3f, 12).Move(0.12f * inward, -0.02f, 0.22f).Paint(Palette.Ink)
        + Button(0.26f, 0.29f, 0.1f, 7).Move(0.12f * inward + 0.22f, 0.34f, 0.46f).Paint(Color.White);
}
