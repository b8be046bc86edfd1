using System.Globalization;

namespace GlintDash.UI;

/// <summary>Whole numbers on labels.</summary>
public static class CountingLabels
{
    /// <summary>Shows the number in full. Costs nothing while it stays the same.</summary>
    public static void ShowNumber(this Label label, int number)
    {
        Span<char> digits = stackalloc char[11];
        number.TryFormat(digits, out int length, provider: CultureInfo.InvariantCulture);
        if (!digits[..length].SequenceEqual(label.Text))
        {
            label.Text = new string(digits[..length]);
        }
    }

    /// <summary>Counts evenly from one number to the other, in place of any count still running.</summary>
    public static Tween Count(this Label label, int from, int to, float seconds)
    {
        Tween.StopAll(label);
        return Tween.Value(label, from, to, seconds, static (each, value) => each.ShowNumber((int)value));
    }
}
