using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace GlintDash.Engine.Desktop;

/// <summary>A typeface, with the stroke (in font sizes) that fattens it to the weight of the game's type.</summary>
internal sealed class Face(SKTypeface typeface, float fattening) : IDisposable
{
    public SKFont Font { get; } = new(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    public SKShaper Shaper { get; } = new(typeface);

    public float Fattening => fattening;

    public void Dispose()
    {
        Shaper.Dispose();
        Font.Dispose();
    }
}

/// <summary>
/// Finds a face for every letter among the system's fonts: a rounded one where there is one, else any.
/// </summary>
internal sealed class FontChoice(string? firstFamily, string locale) : IDisposable
{
    private const float FallbackFattening = 0.008f;

    private static readonly (string Family, float Fattening)[] Favourites =
    [
        ("Quicksand", 0.05f),
        ("Comfortaa", 0.05f),
        ("Arial Rounded MT Bold", 0.015f),
        ("Noto Sans", 0.02f),
    ];

    private readonly Dictionary<string, Face?> _byFamily = [];
    private readonly Dictionary<Rune, Face> _byLetter = [];

    /// <summary>Cuts a line into stretches of one face each. Marks stay with the letter they sit on.</summary>
    public IEnumerable<(string Text, Face Face)> Split(string line)
    {
        Face? face = null;
        int start = 0;
        int end = 0;
        foreach (Rune letter in line.EnumerateRunes())
        {
            bool isMark = Rune.GetUnicodeCategory(letter) == System.Globalization.UnicodeCategory.NonSpacingMark;
            Face next = isMark && face is not null ? face : FaceOf(letter);
            if (face is not null && next != face)
            {
                yield return (line[start..end], face);
                start = end;
            }

            face = next;
            end += letter.Utf16SequenceLength;
        }

        if (face is not null)
        {
            yield return (line[start..], face);
        }
    }

    public void Dispose()
    {
        foreach (Face? face in _byFamily.Values)
        {
            face?.Dispose();
        }
    }

    private Face FaceOf(Rune letter)
    {
        if (!_byLetter.TryGetValue(letter, out Face? face))
        {
            _byLetter[letter] = face = Favourites.Prepend((firstFamily ?? "", FallbackFattening))
                .Select(favourite => Open(favourite.Item1, favourite.Item2))
                .FirstOrDefault(each => each is not null && each.Font.ContainsGlyph(letter.Value)) ?? Fallback(letter);
        }

        return face;
    }

    private Face? Open(string family, float fattening)
    {
        if (family.Length > 0 && !_byFamily.ContainsKey(family))
        {
            SKTypeface? found = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
            _byFamily[family] = found?.FamilyName == family ? new Face(found, fattening) : null;
        }

        return _byFamily.GetValueOrDefault(family);
    }

    /// <summary>The locale decides between the Chinese, Japanese and Korean forms of an ideograph.</summary>
    private Face Fallback(Rune letter)
    {
        if (_byFamily.Values.FirstOrDefault(each => each?.Font.ContainsGlyph(letter.Value) ?? false) is { } known)
        {
            return known;
        }

        SKTypeface found = SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [locale], letter.Value)
            ?? SKTypeface.Default;
        return _byFamily[found.FamilyName] = _byFamily.GetValueOrDefault(found.FamilyName)
            ?? new Face(found, FallbackFattening);
    }
}
