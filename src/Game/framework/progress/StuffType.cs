namespace GlintDash.Framework;

/// <summary>What the knapsack counts. The names are its stored keys.</summary>
public enum StuffType
{
    DEFAULT = -1,
    Money,
    Gene,
    Box,
    Ball,
    Juice,
}
