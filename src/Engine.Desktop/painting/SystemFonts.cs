using System.Text;
using SkiaSharp;

namespace GlintDash.Engine.Desktop;

/// <summary>The fonts installed on this machine, looked up by family or by letter.</summary>
internal interface ISystemFonts
{
    /// <summary>The bold face of this family, or null if the family is not installed.</summary>
    SKTypeface? Family(string name);

    /// <summary>A bold face that has this letter; the locale decides between the forms of an ideograph.</summary>
    SKTypeface? Letter(Rune letter, string locale);
}

/// <summary>The system's own font manager: fontconfig, DirectWrite or Core Text.</summary>
internal sealed class SystemFonts : ISystemFonts
{
    public SKTypeface? Family(string name) => SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold) is { } found
        && found.FamilyName == name ? found : null;

    public SKTypeface? Letter(Rune letter, string locale) =>
        SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [locale], letter.Value);
}
