using System.Globalization;

namespace GlintDash.Framework;

/// <summary>An amount of one kind of thing.</summary>
public sealed class Stuff(StuffType type, int amount)
{
    public StuffType type = type;
    public int amount = amount;

    /// <summary>A text that does not parse gives zero, which for the type is money.</summary>
    public Stuff(string type, string amount) : this(
        Enum.TryParse(type, out StuffType named) ? named : default,
        int.TryParse(amount, CultureInfo.InvariantCulture, out int number) ? number : 0)
    {
    }
}
