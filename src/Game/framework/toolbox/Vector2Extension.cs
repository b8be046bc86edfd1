/*
 * Compares each axis by itself, limits included: with epsilon 0.5, (1, 1) equals (1.5, 0.5).
 */
namespace GlintDash.Framework;

/// <summary>Compares points with a tolerance.</summary>
public static class Vector2Extension
{
    public static bool EpsilonEquals(this Vector2 v, Vector2 other, float epsilon) =>
        MathF.Abs(v.X - other.X) <= epsilon && MathF.Abs(v.Y - other.Y) <= epsilon;
}
