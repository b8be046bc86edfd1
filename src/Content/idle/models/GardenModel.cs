using GlintDash.Content.Runner;

namespace GlintDash.Content.Idle;

/// <summary>
/// What surrounds a laboratory: a mown lawn, rows of trees, and flowers along the front with a path and a row of
/// bushes beyond it, so that the lawn below the doctor is never bare when he stands by the front wall.
/// </summary>
internal static class GardenModel
{
    private const float Reach = 24;
    private const float StripeDepth = 2;
    private const float TreeSpacing = 4.6f;

    private static readonly Color[] Petals = [Palette.White, Palette.Pink, Palette.Cream, Palette.Red.Lighter(0.2f)];

    /// <summary>A frame around the floor, so that no pixel is painted twice, and a path along the front.</summary>
    public static Shape Lawn(Plot floor)
    {
        float west = floor.West - Reach, east = floor.East + Reach;
        return Mown(Plot.Between(west, floor.South, floor.West, floor.North))
            + Mown(Plot.Between(floor.East, floor.South, east, floor.North))
            + Mown(Plot.Between(west, floor.South - Reach, east, floor.South))
            + Mown(Plot.Between(west, floor.North, east, floor.North + Reach))
            + Shapes.Many((int)(floor.Width / 1.1f), i => Shapes.Disc(0.42f, 6).Turn(0, 25 * i, 0)
                .Move(floor.West + 1.1f * i, 0.01f, floor.South - 3.1f + 0.3f * MathF.Sin(i * 0.7f)))
                .Paint(Palette.Sand);
    }

    /// <param name="east">Where the garden begins on the east side.</param>
    /// <param name="door">The north row stops short of it.</param>
    public static Shape Growth(Plot floor, float east, Plot? door)
    {
        var dice = new Dice(7);
        return Trees(floor.Depth, dice).Turn(0, -90, 0).Move(floor.West - 2.6f, 0, floor.South)
            + Trees(floor.Depth, dice).Turn(0, -90, 0).Move(east + 2, 0, floor.South)
            + Trees((door?.West ?? floor.East) - floor.West - 1, dice).Move(floor.West, 0, floor.North + 3)
            + Flowers(floor.Width - 0.6f, dice).Move(floor.West, 0, floor.South - 1.5f)
            + Bushes(floor.Width + 2, dice).Move(floor.West - 2.6f, 0, floor.South - 6);
    }

    private static Shape Mown(Plot plot)
    {
        int stripes = (int)(plot.Depth / StripeDepth);
        float depth = plot.Depth / stripes;
        return Shapes.Many(stripes, i => Shapes.Floor(plot.Width, depth)
            .Move(plot.X, 0, plot.South + (i + 0.5f) * depth)
            .Paint(i % 2 == 0 ? Palette.Grass : Color.Mix(Palette.Grass, Palette.Green, 0.18f)));
    }

    /// <summary>Trees and bushes by turns, running along X.</summary>
    private static Shape Trees(float length, Dice dice) => Shapes.Many((int)(length / TreeSpacing) + 1, i =>
    {
        Shape plant = i % 2 == 0
            ? Plants.Tree(Palette.Green.Lighter(dice.Range(0, 0.3f))).Scale(0.48f)
            : Plants.Bush(Palette.Lime).Scale(0.7f);
        return plant.Turn(0, dice.Range(0f, 360f), 0).Move(TreeSpacing * i, 0, dice.Range(-0.5f, 0.5f));
    });

    /// <summary>Low bushes, running along X, that stay below the line from the camera to the doctor.</summary>
    private static Shape Bushes(float length, Dice dice)
    {
        const float Spacing = 2.6f;
        return Shapes.Many((int)(length / Spacing) + 1, i =>
            Plants.Bush(i % 2 == 0 ? Palette.Lime : Palette.Green.Lighter(dice.Range(0.05f, 0.25f)))
                .Scale(dice.Range(0.45f, 0.6f))
                .Turn(0, dice.Range(0f, 360f), 0).Move(Spacing * i, 0, dice.Range(-0.4f, 0.4f)));
    }

    /// <summary>
    /// Clumps in bloom, running along X: of mixed sizes and greens, and out of line, so that they read as a bed and
    /// not as a row of copies.
    /// </summary>
    private static Shape Flowers(float length, Dice dice)
    {
        const float Spacing = 1.7f;
        return Shapes.Many((int)(length / Spacing) + 1, i =>
        {
            Shape bloom = Shapes.Flat(Outline.Star(0.21f, 0.13f)).Turn(90, 0, 0).Paint(Petals[i * 3 % Petals.Length])
                + Shapes.Disc(0.075f, 4).Move(0, 0.01f, 0).Paint(Palette.Gold);
            Color leaf = Color.Mix(Palette.Green, Palette.Lime, dice.Range(0f, 0.45f));
            float size = i % 3 == 1 ? dice.Range(0.6f, 0.75f) : dice.Range(0.9f, 1.15f);
            float height = size * dice.Range(0.85f, 1.2f);
            float back = (i % 2 == 0 ? -0.35f : 0.3f) + dice.Range(-0.15f, 0.15f);
            return (Shapes.Dome(0.56f, 0.4f, 0.56f, 10).Paint(leaf.Darker(0.12f), leaf)
                    + bloom.Turn(22, 0, 0).Move(0, 0.38f, 0.27f).Around(3))
                .Scale(size, height, size).Turn(0, dice.Range(0f, 360f), 0)
                .Move(Spacing * i + dice.Range(-0.3f, 0.3f), 0, back);
        });
    }
}
