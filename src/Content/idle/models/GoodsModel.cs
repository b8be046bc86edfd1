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

    private const float CanisterHalf = 0.13f;
    private const float CanisterRadius = 0.15f;

    /// <summary>How far its colours turn from its middle to either end, in radians.</summary>
    private const float CanisterTwist = 0.9f;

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
            // A canister of genes on its side, wound pink and cyan as the helix is drawn everywhere else: its two
            // colours turn round each other along it. A bare helix is lost in a speckle at the factory's distance,
            // where a canister keeps its outline.
            PRO_GENE => Canister(),
            // A carton taped over the top, and a shipping label on the side that the camera sees.
            PRO_BOX => Shapes.Box(0.46f, 0.38f, 0.46f, 0.04f).StandOn().Paint(hue.Darker(0.12f), hue.Lighter(0.12f))
                + Shapes.Box(0.13f, 0.232f, 0.475f, 0).StandOn(0.16f).Paint(Palette.Cream)
                + Label().Move(0.14f, 0.17f, -0.232f),
            // A beach ball, its panels blue and white: the star that they make at its top reads from above.
            PRO_BURET => Shapes.Sphere(0.22f, sides).Faceted().Paint((_, normal) => Panel(normal))
                .Warp(point => point.Normalized * 0.22f).StandOn(),
            // A juice box, wide and square so that it reads as a box from above, with a white label round it, an
            // orange on its face and a straw standing out of its lid.
            PRO_JUICE => Shapes.Box(0.34f, 0.3f, 0.28f, 0).StandOn().Paint(hue.Darker(0.15f), hue.Lighter(0.1f))
                + Shapes.Box(0.35f, 0.12f, 0.29f, 0).StandOn(0.08f).Paint(Palette.White)
                + Shapes.Disc(0.07f, 6).Turn(-90, 0, 0).Move(0, 0.14f, -0.146f).Paint(Palette.Orange, Palette.Gold)
                + Shapes.Box(0.065f, 0.22f, 0.065f, 0).Turn(0, 0, -14).Move(0.085f, 0.37f, 0.04f).Paint(Palette.White),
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
            // An empty bottle of clear glass with its cap on: the blank that the stations fill with potion. A
            // straight body, a sloped shoulder and a bold cap keep its outline from melting into a pale floor.
            _ => Shapes.Lathe(Outline.Of((0.16f, 0), (0.16f, 0.19f), (0.075f, 0.27f), (0.075f, 0.31f)), sides)
                    .Paint(Color.Mix(Palette.Sky, Palette.Ice, 0.3f), Palette.White)
                + Shapes.Lathe(Outline.Of((0.085f, 0.29f), (0.085f, 0.37f), (0, 0.37f)), 6).Paint(Palette.Blue),
        };

        Color Panel(Vector3 facing) =>
            (int)((MathF.Atan2(facing.X, facing.Z) + MathF.PI) / MathF.PI * 4) % 2 == 0 ? hue : Palette.White;

        // Cut into enough rings along it for the twist to run smoothly, and rounded again after the twist, so that
        // its faces shade as one smooth body while each keeps one colour.
        Shape Canister() => Shapes.Tube(
                [.. Enumerable.Range(0, 5).Select(i =>
                    new Vector4(float.Lerp(-CanisterHalf, CanisterHalf, i / 4f), 0, 0, CanisterRadius))], sides - 2, 1)
            .Faceted().Paint((_, normal) => MathF.Sin(MathF.Atan2(normal.Z, normal.Y) + 0.4f) >= 0 ? hue : Palette.Cyan)
            .Warp(point => Twisted(OnCanister(point))).StandOn();

        Shape Label() => Card(0.08f, 0.05f, 0).Paint(Palette.White) + Card(0.06f, 0.0125f, 0.001f).Move(0, 0.02f, 0)
            .Paint(Palette.Red);

        // A flat oblong facing the camera, standing off the face behind it by so much.
        Shape Card(float halfWidth, float halfHeight, float off) => Shapes.Flat(Outline.Of((-halfWidth, -halfHeight),
            (halfWidth, -halfHeight), (halfWidth, halfHeight), (-halfWidth, halfHeight))).Move(0, 0, -off);

        Shape Turned(Color color, params (float Radius, float Height)[] profile) =>
            Shapes.Lathe(Outline.Of(profile), sides).Paint(color);

        // The nearest point on the canister's round surface.
        static Vector3 OnCanister(Vector3 point)
        {
            var axis = new Vector3(Math.Clamp(point.X, -CanisterHalf, CanisterHalf), 0, 0);
            return axis + Vector3.Normalize(point - axis) * CanisterRadius;
        }

        static Vector3 Twisted(Vector3 point)
        {
            (float sin, float cos) = MathF.SinCos(point.X / CanisterHalf * CanisterTwist);
            return new(point.X, point.Y * cos - point.Z * sin, point.Y * sin + point.Z * cos);
        }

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
