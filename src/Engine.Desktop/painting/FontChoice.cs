using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace GlintDash.Engine.Desktop;

/// <summary>A typeface, with the stroke (in font sizes) that fattens it to the weight of the game's type.</summary>
internal sealed class Face : IDisposable
{
    private Face(SKTypeface typeface, float fattening)
    {
        Font = new SKFont(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        Shaper = new SKShaper(typeface);
        Fattening = fattening;
    }

    public SKFont Font { get; }

    public SKShaper Shaper { get; }

    public float Fattening { get; }

    /// <summary>
    /// Opens a typeface for drawing. A lookup can yield a face without data, which the shaper cannot read.
    /// </summary>
    /// <exception cref="InvalidDataException">It cannot be read or shaped.</exception>
    public static Face Open(SKTypeface typeface, float fattening)
    {
        using (SKStreamAsset? data = typeface.OpenStream())
        {
            if (data is not { Length: > 0 })
            {
                throw new InvalidDataException("it holds no font data");
            }
        }

        Face? face = null;
        try
        {
            face = new Face(typeface, fattening);
            _ = face.Shaper.Shape("a", face.Font);
            return face;
        }
        catch (Exception failure)
        {
            face?.Dispose();
            throw new InvalidDataException($"it cannot be shaped: {failure.Message}", failure);
        }
    }

    public void Dispose()
    {
        Shaper.Dispose();
        Font.Dispose();
    }
}

/// <summary>
/// Finds a face for every letter: the rounded faces shipped with the game first, then the system's fonts for the
/// scripts those lack. A letter that no face has is drawn as the missing-glyph box of the first face.
/// </summary>
internal sealed class FontChoice(string folder, string? firstFamily, string locale, ISystemFonts system)
    : IDisposable
{
    private const float FallbackFattening = 0.008f;

    /// <summary>Files in the game's font folder, or families of the system's fonts.</summary>
    private static readonly (string Name, bool IsShipped, float Fattening)[] Favourites =
    [
        ("Quicksand-Bold.ttf", true, 0.05f),
        ("Comfortaa-Bold.ttf", true, 0.05f),
        ("Arial Rounded MT Bold", false, 0.015f),
        ("Noto Sans", false, 0.02f),
    ];

    private readonly Dictionary<string, Face?> _byName = [];
    private readonly Dictionary<Rune, Face?> _byLetter = [];

    public FontChoice(string folder, string? firstFamily, string locale)
        : this(folder, firstFamily, locale, new SystemFonts())
    {
    }

    /// <summary>
    /// Cuts a line into stretches of one face each. Marks stay with the letter they sit on. With no face at all
    /// there are none.
    /// </summary>
    public IEnumerable<(string Text, Face Face)> Split(string line)
    {
        Face? face = null;
        int start = 0;
        int end = 0;
        foreach (Rune letter in line.EnumerateRunes())
        {
            bool isMark = Rune.GetUnicodeCategory(letter) == System.Globalization.UnicodeCategory.NonSpacingMark;
            if ((isMark && face is not null ? face : FaceOf(letter)) is not { } next)
            {
                yield break;
            }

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
        foreach (Face? face in _byName.Values)
        {
            face?.Dispose();
        }
    }

    private Face? FaceOf(Rune letter)
    {
        if (!_byLetter.TryGetValue(letter, out Face? face))
        {
            _byLetter[letter] = face = Favourite(letter) ?? Known(letter) ?? Matched(letter) ?? LastResort();
        }

        return face;
    }

    private Face? Favourite(Rune letter)
    {
        if (firstFamily is { Length: > 0 } && OpenFamily(firstFamily, FallbackFattening) is { } first
            && Has(first, letter))
        {
            return first;
        }

        foreach ((string name, bool isShipped, float fattening) in Favourites)
        {
            Face? face = isShipped ? OpenShipped(name, fattening) : OpenFamily(name, fattening);
            if (Has(face, letter))
            {
                return face;
            }
        }

        return null;
    }

    /// <summary>A face that an earlier letter brought in.</summary>
    private Face? Known(Rune letter)
    {
        foreach (Face? face in _byName.Values)
        {
            if (Has(face, letter))
            {
                return face;
            }
        }

        return null;
    }

    private Face? Matched(Rune letter)
    {
        if (system.Letter(letter, locale) is not { } found)
        {
            return null;
        }

        Face? face = Open(found.FamilyName, () => found, FallbackFattening);
        return Has(face, letter) ? face : null;
    }

    private Face? LastResort()
    {
        foreach ((string name, bool isShipped, float fattening) in Favourites)
        {
            if ((isShipped ? OpenShipped(name, fattening) : OpenFamily(name, fattening)) is { } face)
            {
                return face;
            }
        }

        foreach (Face? face in _byName.Values)
        {
            if (face is not null)
            {
                return face;
            }
        }

        return null;
    }

    private Face? OpenShipped(string file, float fattening)
    {
        string path = Path.Combine(folder, file);
        return Open(path, () => SKTypeface.FromFile(path) ?? throw new InvalidDataException("it cannot be read"),
            fattening);
    }

    private Face? OpenFamily(string family, float fattening) => Open(family, () => system.Family(family), fattening);

    /// <summary>Opens each face once. One that fails is logged and skipped from then on.</summary>
    private Face? Open(string name, Func<SKTypeface?> find, float fattening)
    {
        if (!_byName.TryGetValue(name, out Face? face))
        {
            try
            {
                face = find() is { } typeface ? Face.Open(typeface, fattening) : null;
            }
            catch (InvalidDataException failure)
            {
                Log.Warning($"@Fonts skipped the font \"{name}\": {failure.Message}");
            }

            _byName[name] = face;
        }

        return face;
    }

    private static bool Has(Face? face, Rune letter) => face is not null && face.Font.ContainsGlyph(letter.Value);
}
