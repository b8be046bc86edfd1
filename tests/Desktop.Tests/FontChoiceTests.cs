/*
 * Tests how FontChoice splits a line into runs of text, each with the face that draws it. NoFonts
 * stands in for the system's fonts, so a face with letters in it can only come from the folder
 * given. Glyphs shapes the runs, where glyph 0 means that the face lacks the letter.
 */
using System.Text;
using GlintDash.Engine;
using GlintDash.Engine.Desktop;
using SkiaSharp;

namespace GlintDash.Tests;

/// <summary>The game's own faces come first, and no face the system offers can blank the lettering.</summary>
[Collection(nameof(World))]
public sealed class FontChoiceTests
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "assets", "fonts");

    [Theory]
    [InlineData("Claim 1.25K x2!", "Quicksand")]
    [InlineData("Chào mừng trở lại", "Quicksand")]
    [InlineData("Забрать", "Comfortaa")]
    public void LatinVietnameseAndCyrillicNeedNoFontOfTheSystem(string line, string family)
    {
        // NoFonts finds nothing here, and Single asks for one run, so one shipped face must cover
        // the whole line, accents and spaces included.
        using var fonts = new FontChoice(Shipped, null, "en-US", new NoFonts());

        (string text, Face face) = Assert.Single(fonts.Split(line));
        Assert.Equal(line, text);
        Assert.Equal(family, face.Font.Typeface.FamilyName);
        Assert.DoesNotContain((ushort)0, Glyphs(fonts, line));
    }

    [Fact]
    public void AFaceThatCannotBeOpenedIsSkippedAndLoggedOnceAndAnUnknownLetterIsABox()
    {
        using var folder = new ScratchFolder();
        // With this file unreadable, even the Latin letters must fall to Comfortaa, the one usable
        // face.
        File.WriteAllText(Path.Combine(folder.Path, "Quicksand-Bold.ttf"), "not a font");
        File.Copy(Path.Combine(Shipped, "Comfortaa-Bold.ttf"), Path.Combine(folder.Path, "Comfortaa-Bold.ttf"));
        List<string> skipped = [];
        void Note(LogEntry entry)
        {
            if (entry.Message.StartsWith("@Fonts", StringComparison.Ordinal))
            {
                skipped.Add(entry.Message);
            }
        }

        // Subscribed before the fonts are opened, so that nothing logged on opening is missed, and
        // removed in the finally block because the event outlives the test.
        Log.Written += Note;
        try
        {
            using var fonts = new FontChoice(folder.Path, null, "th-TH", new NoFonts { Letters = SKTypeface.Empty });
            // Two passes split text four times in all, yet the log may hold only two entries, one
            // for the broken file and one for the empty system face.
            for (int pass = 0; pass < 2; pass++)
            {
                Face face = Assert.Single(fonts.Split("Go กข")).Face;
                Assert.Equal("Comfortaa", face.Font.Typeface.FamilyName);
                // Comfortaa has neither Thai letter, so each becomes glyph 0, the box, instead of
                // vanishing.
                Assert.Equal([0, 0], Glyphs(fonts, "กข"));
            }
        }
        finally
        {
            Log.Written -= Note;
        }

        Assert.Collection(
            skipped,
            message => Assert.Contains("Quicksand-Bold.ttf", message),
            message => Assert.Contains("no font data", message));
    }

    [Fact]
    public void WithNoFaceAtAllThereIsNothingToDraw()
    {
        using var folder = new ScratchFolder();
        using var fonts = new FontChoice(folder.Path, null, "en-US", new NoFonts());

        Assert.Empty(fonts.Split("Next"));
    }

    private static ushort[] Glyphs(FontChoice fonts, string line)
    {
        List<ushort> glyphs = [];
        foreach ((string text, Face face) in fonts.Split(line))
        {
            face.Font.Size = 30;
            // After shaping, Codepoints holds the face's glyph numbers, not Unicode values.
            glyphs.AddRange(Array.ConvertAll(face.Shaper.Shape(text, face.Font).Codepoints, glyph => (ushort)glyph));
        }

        return [.. glyphs];
    }

    /// <summary>A machine with no fonts installed, whose lookups may still hand out a face.</summary>
    private sealed class NoFonts : ISystemFonts
    {
        /// <summary>
        /// Null unless a test sets it; then Letter hands it out for any letter and locale.
        /// </summary>
        public SKTypeface? Letters { get; init; }

        public SKTypeface? Family(string name) => null;

        public SKTypeface? Letter(Rune letter, string locale) => Letters;
    }
}
