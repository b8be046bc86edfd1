namespace GlintDash.Engine;

/// <summary>The world's own dice, seeded by the platform so that a run can be replayed.</summary>
public static class Chance
{
    public static Dice Dice => World.Current.Dice;

    /// <inheritdoc cref="Dice.Next"/>
    public static float Next() => Dice.Next();

    public static float Range(float min, float max) => Dice.Range(min, max);

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int min, int limit) => Dice.Range(min, limit);

    public static bool Odds(float probability) => Dice.Odds(probability);

    public static T Pick<T>(IReadOnlyList<T> items) => Dice.Pick(items);

    public static void Shuffle<T>(IList<T> items) => Dice.Shuffle(items);
}
