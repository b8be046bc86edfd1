namespace GlintDash.Framework;

/// <summary>Turns the name of a bundle into that of its UI package.</summary>
public static class StringUtil
{
    public static string ToUpper1st(string? s) => string.IsNullOrEmpty(s) ? "" : char.ToUpperInvariant(s[0]) + s[1..];
}
