using static GlintDash.Content.Creature.Markings;
using static GlintDash.Engine.Modelling.Shapes;

namespace GlintDash.Content.Creature;

/// <summary>A domed shell of six-sided plates with a rim and a breastplate. Its skin has plates like jewels.</summary>
internal static class TurtleShell
{
    private const float PlateSpacing = 0.25f;

    private static readonly Color[] Jewels =
        [Palette.Pink, Palette.Red, Palette.Orange, Palette.Lime, Palette.Cyan, Palette.Blue, Palette.Purple];

    /// <summary>The middle plate, the ring of six around it, and the ring at the edge.</summary>
    private static readonly Vector2[] Plates =
    [
        Vector2.Zero, .. Outline.Circle(PlateSpacing, 6).Points, .. Outline.Circle(PlateSpacing * 1.95f, 12).Points,
    ];

    public static PartDesign Design { get; } =
        new(MergePartName.Turtle_Shell, MergePartType.ATTACHED, () => Shell() + Breastplate())
        {
            ExclusiveSlot = PartDesign.BackSlot,
            // The turtle under its shell, head out and smiling, so that a door's picture names more than a bowl.
            IconModel = () => Carapace() + Turtle(),
            Icon = new Portrait { Yaw = -48, Pitch = 26 },
        };

    private static Shape Shell() => Carapace().Turn(-90, 0, 0).Move(0, 0.83f, -0.16f).Bind(Rig.Chest);

    /// <summary>The dome, its rim and its lining, standing up on its rim.</summary>
    private static Shape Carapace()
    {
        Shape dome = Dome(0.34f, 0.27f, 0.37f, 16).Coat(
            Plated(Color.Hex(0x276B45), _ => Color.Hex(0x52B85A)),
            Plated(Palette.Ink, plate => Jewels[plate % Jewels.Length]));
        Shape rim = Torus(0.345f, 0.045f, 16, 5).Scale(1, 1, 1.09f).Coat(Color.Hex(0xF3DF8E), Palette.Gold);
        Shape lining = Disc(0.34f).Scale(1, -1, 1.09f).Coat(Palette.Sand, Palette.Gold);
        return dome + rim + lining;
    }

    /// <summary>A head poking out in front of the rim and four stubby feet under it.</summary>
    private static Shape Turtle()
    {
        Color skin = Color.Hex(0x9BCB55);
        Shape head = Ellipsoid(0.13f, 0.115f, 0.14f, 12).Move(0, 0.06f, 0.43f)
            .Coat(Plain(skin).Smile(0.02f, 0.075f, 0.035f), Plain(Palette.Cyan).Smile(0.02f, 0.075f, 0.035f));
        Shape neck = Capsule(new(0, 0, 0.25f), new(0, 0.04f, 0.4f), 0.075f, 8).Coat(skin, Palette.Cyan);
        Shape foot = Ellipsoid(0.08f, 0.06f, 0.1f, 8).Coat(skin, Palette.Cyan);
        Shape feet = (foot.Move(0.27f, -0.05f, 0.2f) + foot.Move(0.25f, -0.05f, -0.22f)).Mirrored();
        return head + neck + feet + Features.Eyes(0.06f, 0.1f, 0.54f, 26, 0.052f);
    }

    private static Shape Breastplate()
    {
        return Features.Button(0.19f, 0.22f, 0.105f, 12).Coat(Scored(Color.Hex(0xF8E6A0)), Scored(Palette.Gold))
            .Move(0, 0.82f, 0.135f).BindTorso();

        static Pattern Scored(Color color) =>
            Plain(color).Mark(color.Darker(0.3f), p => MathF.Min(MathF.Abs(p.X), FromLine(p.Y + 0.05f, 0.1f)) - 0.004f);
    }

    private static Pattern Plated(Color seam, Func<int, Color> colorOf) => (p, _) =>
    {
        // Spread by the way over the dome, so that the plates at the edge are not stretched.
        Vector2 point = new Vector2(p.X, p.Z) * (1 + (0.27f - p.Y) * 1.5f);
        int nearest = 0;
        float first = float.MaxValue, second = float.MaxValue;
        for (int plate = 0; plate < Plates.Length; plate++)
        {
            float distance = Vector2.Distance(point, Plates[plate]);
            second = MathF.Min(second, MathF.Max(first, distance));
            (nearest, first) = distance < first ? (plate, distance) : (nearest, first);
        }

        Color color = colorOf(nearest).Lighter(0.28f * Scalar.SmoothStep(0.09f, 0.105f, second - first));
        return Color.Mix(seam, color, Scalar.SmoothStep(0.016f, 0.03f, second - first));
    };
}
