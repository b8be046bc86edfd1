/*
 * Tries multiples of the larger number until the smaller divides one.
 */
namespace GlintDash.Framework;

/// <summary>Whole-number arithmetic.</summary>
public static class MathTool
{
    /// <summary>The least common multiple.</summary>
    public static int CalculateLCM(int a, int b)
    {
        (int smaller, int larger) = (Math.Min(a, b), Math.Max(a, b));
        // For 4 and 6, 6 fails and 12 fits. For 3 and 5 none does, leaving the product.
        for (int times = 1; times < smaller; times++)
        {
            if (larger * times % smaller == 0)
            {
                return larger * times;
            }
        }

        return larger * smaller;
    }
}
