using static GlintDash.ProductType;

namespace GlintDash.Content.Idle;

/// <summary>
/// The goods, each with a hue and a shape of its own. They stand on their origin and stack a layer high.
/// </summary>
internal static class GoodsModel
{
    /// <summary>Enough for a piece among hundreds on the floor.</summary>
    public const int FewSides = 8;

    /// <summary>For a picture, in which the corners would show.</summary>
    public const int ManySides = 24;

    public static Color ColorOf(ProductType type) => type switch
    {
        PRO_GENE => Palette.Pink,
        PRO_BOX => Palette.Wood,
        PRO_BURET or PRO_BLUE => Palette.Blue,
        PRO_JUICE => Palette.Red,
        PRO_CYAN => Palette.Cyan,
        PRO_PURPLE => Palette.Purple,
        PRO_ORANGE => Palette.Orange,
        PRO_GREEN => Palette.Green,
        _ => Palette.White,
    };

    public static Shape Of(ProductType type, int sides = FewSides)
    {
        Color hue = ColorOf(type);
        return type switch
        {
            // A capsule standing on end, its halves in two colours with a band where they meet: a squat one reads
            // as a sweet.
            PRO_GENE => Turned(hue, (0, 0), (0.1f, 0.015f), (0.155f, 0.07f), (0.17f, 0.2f))
                + Turned(Palette.White, (0.18f, 0.19f), (0.18f, 0.235f))
                + Turned(Palette.Cyan, (0.17f, 0.225f), (0.155f, 0.35f), (0.1f, 0.405f), (0, 0.42f)),
            PRO_BOX => Shapes.Box(0.46f, 0.4f, 0.46f, 0.05f).StandOn().Paint(hue.Lighter(0.15f))
                + Shapes.Box(0.12f, 0.41f, 0.47f, 0).StandOn().Paint(Palette.Cream),
            PRO_BURET => Shapes.Sphere(0.23f, sides).StandOn().Paint(hue, Palette.Cyan)
                + Turned(Palette.White, (0.24f, 0.19f), (0.24f, 0.27f)),
            PRO_JUICE => Turned(hue, (0.17f, 0), (0.22f, 0.08f), (0.2f, 0.22f), (0.08f, 0.32f))
                + Turned(Palette.White, (0.225f, 0.1f), (0.215f, 0.18f))
                + Turned(Palette.Gold, (0.1f, 0.31f), (0.1f, 0.42f), (0, 0.42f)),
            PRO_CYAN => Shapes.Torus(0.16f, 0.09f, 8, 5).StandOn().Paint(hue),
            PRO_PURPLE => Shapes.Lathe(Outline.Of((0.1f, 0), (0.25f, 0.24f), (0.14f, 0.38f), (0, 0.38f)), 6).Faceted()
                .Paint(hue, hue.Lighter(0.4f)),
            // The potions are flasks: a straight glass neck and a label keep the round one from reading as an
            // onion, and a round cone with a neck reads as a flask where a four-sided one reads as a pyramid.
            PRO_ORANGE => Turned(hue, (0.1f, 0), (0.23f, 0.07f), (0.235f, 0.17f), (0.1f, 0.28f))
                + Turned(Palette.White, (0.24f, 0.09f), (0.24f, 0.15f)) + Neck() + Cork(),
            PRO_GREEN => Shapes.Lathe(Outline.Of((0.25f, 0), (0.24f, 0.04f), (0.09f, 0.28f)), sides)
                .Paint(hue, Palette.Lime) + Neck() + Cork(),
            PRO_BLUE => Shapes.Extrude(Outline.Star(0.29f, 0.17f), 0.3f, 0).Turn(90, 0, 0).StandOn()
                .Paint(hue, Palette.Sky) + Neck() + Cork(),
            _ => Turned(hue, (0.18f, 0), (0.23f, 0.07f), (0.23f, 0.3f), (0.15f, 0.4f)) + Lid(0.15f, 0.4f, Palette.Lilac)
                + Turned(Palette.Slate, (0.235f, 0.15f), (0.235f, 0.22f)),
        };

        Shape Turned(Color color, params (float Radius, float Height)[] profile) =>
            Shapes.Lathe(Outline.Of(profile), sides).Paint(color);

        Shape Lid(float radius, float height, Color color) =>
            Shapes.Disc(radius, sides).Move(0, height, 0).Paint(color);

        Shape Neck() => Turned(Palette.Ice, (0.085f, 0.26f), (0.085f, 0.34f));

        Shape Cork() => Turned(Palette.Wood, (0.075f, 0.33f), (0.09f, 0.42f), (0, 0.42f));
    }
}

/// <summary>The pieces of a pile of money.</summary>
internal static class MoneyModel
{
    public static Shape Coins() =>
        Shapes.Lathe(Outline.Of((0.27f, 0), (0.27f, 0.2f)), 10).Paint(Palette.Orange, Palette.Gold)
        + Shapes.Disc(0.27f, 10).Move(0, 0.2f, 0).Paint(Palette.Gold)
        + Shapes.Flat(Outline.Star(0.19f, 0.09f)).Turn(90, 0, 0).Move(0, 0.205f, 0).Paint(Palette.Cream);

    public static Shape Bullion() =>
        Shapes.Box(0.54f, 0.22f, 0.4f, 0.03f).Taper(0.75f).StandOn().Paint(Palette.Orange, Palette.Gold.Lighter(0.3f));
}
