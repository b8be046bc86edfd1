namespace GlintDash.Content.Runner;

/// <summary>The ways in which coins lie along a run.</summary>
internal enum Coins
{
    None,
    Middle,
    Weave,

    /// <summary>From one edge of the road across to the other.</summary>
    Slant,

    /// <summary>A trail into the next good door.</summary>
    Hint,

    /// <summary>A trail toward the other door, to tempt the greedy.</summary>
    Bait,
}

/// <summary>Lays out coins and speed items.</summary>
internal static class CoinLines
{
    private const float Spacing = 2.2f;
    private const float Edge = 2.4f;

    /// <summary>Left free before the doors, to get across to the right one.</summary>
    private const float Clearance = 7;

    public static void Scatter(Stretch run, Coins coins, int goodSide)
    {
        Func<float, float>? sideAt = coins switch
        {
            Coins.Middle => _ => 0,
            Coins.Weave => share => 2 * MathF.Sin(share * MathF.Tau),
            Coins.Slant => share => Edge * (2 * share - 1),
            Coins.Hint => share => goodSide * 2 * Scalar.SmoothStep(0, 0.6f, share),
            Coins.Bait => _ => -goodSide * Edge,
            _ => null,
        };
        if (sideAt is not null)
        {
            Line(run, 3, run.Length - (coins == Coins.Hint ? 1 : Clearance), sideAt);
        }
    }

    /// <summary>The item comes early, so that it has worn off before the next terrain.</summary>
    public static void AfterSpeedItem(Stretch run, int side)
    {
        SpeedItem.Furnish(run.Spot("SpeedItem", 5, side * Edge));
        Line(run, 9, run.Length - Clearance, share => side * Edge * (1 - share));
    }

    /// <param name="sideAt">How far to the right a coin lies, by its share of the line.</param>
    public static void Line(Stretch stretch, float from, float to, Func<float, float> sideAt, float up = 0)
    {
        int gaps = Math.Max((int)((to - from) / Spacing), 1);
        for (int i = 0; i <= gaps; i++)
        {
            float share = (float)i / gaps;
            Coin.Furnish(stretch.Spot("Coin", float.Lerp(from, to, share), sideAt(share), up));
        }
    }
}
