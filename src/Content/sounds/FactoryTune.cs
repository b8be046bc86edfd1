/*
 * Builds the looping background score that SoundEffects registers as BG. Compose lays an
 * accompaniment under the whole piece, half a bar at a time, from a list of chords, and then adds
 * the melodies at the bars where their sections begin. The chord list sets the length of the
 * score, so the melody strings and their start times have to agree with it. The result is a Score,
 * which SoundEffects turns into a clip.
 */
using static GlintDash.Content.Sounds.Band;

namespace GlintDash.Content.Sounds;

/// <summary>
/// The idle mode's music: 24 easy-going bars, a marimba verse, the same with a flute, and a chorus that lifts, with
/// the marimba, the flute and a bell all on the tune.
/// </summary>
internal static class FactoryTune
{
    private const float Eighth = 0.25f;
    private const float Bar = 8 * Eighth;

    /// <summary>
    /// Each step lasts an Eighth: a name strikes a note, a dash holds it and a dot is silent. The
    /// upright strokes take no time, so each bar needs exactly eight steps, or everything after it
    /// slips against the chords.
    /// </summary>
    private const string Verse = """
        E5 . G5 E5 . C5 D5 E5 | C5 . A4 C5 . E5 - . | F5 . A5 F5 . C5 D5 F5 | D5 - B4 G4 . A4 B4 D5 |
        E5 . G5 E5 . C6 B5 G5 | A5 - E5 C5 . E5 - . | F5 E5 D5 F5 D5 . B4 D5 | C5 - - . . G4 A4 C5
        """;

    private const string Answer = """
        G4 - - - . . . . | A4 - - - . . G4 E4 | A4 - - - C5 - - - | B4 - - - . . . . |
        C5 - - - G4 - - - | A4 - - - . . C5 B4 | A4 - - - G4 - F4 - | E4 - - - . . . .
        """;

    private const string Chorus = """
        A5 - - G5 F5 - C5 - | G5 - - F5 D5 - B4 - | E5 - G5 - B5 - G5 E5 | A5 - - - . E5 G5 A5 |
        F5 - - E5 D5 - A5 - | E5 - - D5 C5 - G5 - | F5 - E5 - D5 - C5 - | D5 - - - . . . .
        """;

    private static readonly Chord C = new("C2", "G2", "G3+C4+E4");
    private static readonly Chord Dm = new("D2", "A2", "A3+D4+F4");
    private static readonly Chord Em = new("E2", "B2", "G3+B3+E4");
    private static readonly Chord F = new("F2", "C3", "A3+C4+F4");
    private static readonly Chord G = new("G2", "D2", "G3+B3+D4");
    private static readonly Chord Am = new("A2", "E2", "A3+C4+E4");

    public static Score Compose()
    {
        // Two chords a bar.
        Chord[] verse = [C, C, Am, Am, F, F, G, G, C, C, Am, Am, Dm, G, C, C];
        // Sixteen half-bar chords make eight bars, as long as the melody strings. A section of
        // another length would also move the starts at 8 and 16 bars below.
        Chord[] chorus = [F, F, G, G, Em, Em, Am, Am, Dm, Dm, C, C, F, F, G, G];
        Chord[] chords = [.. verse, .. verse, .. chorus];

        // 48 chords * 2 / 2 gives 48, which is 24 bars of 2.
        var score = new Score(chords.Length * Bar / 2) { Loops = true };
        for (int half = 0; half < chords.Length; half++)
        {
            // The sixth chord, half = 5, starts at 5 * 2 / 2 = 5 and is the second half of its
            // bar, so it gets the off-beat patterns.
            Accompany(score, chords[half], half * Bar / 2, isDownbeat: half % 2 == 0);
        }

        return score
            .Line(Marimba, Eighth, Verse, 0.6f)
            .Line(Marimba, Eighth, Verse, 0.6f, start: 8 * Bar)
            .Line(Flute, Eighth, Answer, 0.22f, start: 8 * Bar)
            .Line(Marimba, Eighth, Chorus, 0.6f, start: 16 * Bar)
            .Line(Flute, Eighth, Chorus, 0.42f, start: 16 * Bar)
            .Line(Bell, Eighth, Chorus, 0.2f, start: 16 * Bar)
            .Echo(Eighth / 2, 0.12f);
    }

    /// <summary>
    /// Every pattern fits in half a bar, which is 1: four steps of 0.25, or eight of 0.125 for the
    /// shaker. The bass repeats the root on the downbeat and moves to the fifth in the other half.
    /// </summary>
    private static void Accompany(Score score, Chord chord, float start, bool isDownbeat) => score
        .Line(Bass, Eighth, isDownbeat ? $"{chord.Root} - . {chord.Root}" : $"{chord.Root} . {chord.Fifth} .", 0.5f,
            start)
        .Line(Strings, Eighth, $". {chord.Notes} . {chord.Notes}", 0.11f, start)
        .Line(Kick, Eighth, "A1", 0.45f, start)
        .Line(Clap, Eighth, ". . G6", 0.4f, start)
        .Line(Shaker, Eighth / 2, isDownbeat ? ". . G8 . . . G8 ." : ". . G8 . . G8 G8 .", 0.09f, start);

    private readonly record struct Chord(string Root, string Fifth, string Notes);
}
