/*
 * Registers each game sound under a Sound/ path, with a function that composes a score and renders
 * it to a clip. Register pairs every name with a peak level and a recipe: short ones are written
 * in place, longer ones have their own methods, and the music comes from FactoryTune. Add wraps
 * the recipe so that composing happens inside the registered function, not while Register runs.
 * The instruments come from Band.
 */
using static GlintDash.Content.Sounds.Band;

namespace GlintDash.Content.Sounds;

/// <summary>
/// The game's sounds, all in C major so that they sit on the music. Those that repeat fast are the softest.
/// </summary>
internal static class SoundEffects
{
    public static void Register()
    {
        Add("button_click", 0.4f, () => new Score(0.14f).Line(Bubble, 0.06f, "G5").Line(Block, 0.03f, "C5", 0.4f));
        Add("collect", 0.35f, () => new Score(0.32f).Line(Bubble, 0.04f, "E5").Line(Bell, 0.045f, "G5 C6", 0.5f));
        Add("DnaToM1", 0.3f, () => new Score(0.14f).Line(Bubble, 0.06f, "E5").Line(Marimba, 0.02f, "E4", 0.2f));
        Add("placeShape", 0.35f, () => new Score(0.16f).Line(Block, 0.06f, "G4").Line(Kick, 0.06f, "C3", 0.7f));
        Add("coin_move", 0.3f, () => new Score(0.45f).Line(Bell, 0.06f, "G5 E6 -"));
        Add("pay", 0.22f, () => new Score(0.16f).Line(Marimba, 0.035f, "C6 G5").Line(Shaker, 0.03f, "C8", 0.2f));
        Add("changeAni", 0.5f, Transformation);
        Add("END", 0.55f, Fanfare);
        Add("M1", 0.2f, Bubbling);
        Add("M2", 0.2f, Stamping);
        Add("M3", 0.2f, Pouring);
        Add("BG", 0.55f, FactoryTune.Compose);
    }

    /// <summary>
    /// The peak goes to ToClip, so it sets the loudness of the finished clip, while the levels
    /// inside a score balance its lines against each other. The clip carries the bare name, without
    /// the Sound/ prefix.
    /// </summary>
    private static void Add(string name, float peak, Func<Score> compose) => Resources.Register($"Sound/{name}", () =>
    {
        AudioClip clip = compose().ToClip(peak);
        clip.Name = name;
        return clip;
    });

    /// <summary>
    /// The bell's opening rest lets the bubble and steam sound 0.05 ahead of it.
    /// </summary>
    private static Score Transformation() => new Score(0.85f)
        .Line(Bubble, 0.08f, "C5", 1.4f)
        .Line(Steam, 0.15f, "G6", 0.5f)
        .Line(Bell, 0.05f, ". C5 E5 G5 C6 E6 -", 0.5f)
        .Echo(0.11f, 0.22f);

    /// <summary>
    /// The horns reach their last chord at step 8, which is 8 * 0.11 = 0.88, and the bell run
    /// enters just after it at 0.95. The lines are over by 1.54, and the rest of the 2.4 leaves
    /// room for the echo.
    /// </summary>
    private static Score Fanfare() => new Score(2.4f)
        .Line(Horn, 0.11f, "G4 C5 E5 G5 - E5 G5 - C6 - - - - -")
        .Line(Horn, 0.11f, "E4 G4 C5 E5 - C5 D5 - E5+G5 - - - - -", 0.45f)
        .Line(Bass, 0.11f, "C3 - - C3 - . G2 - C3 - - - - -")
        .Line(Kick, 0.11f, ". . . C2 . . C2 . C2")
        .Line(Bell, 0.06f, "C6 E6 G6 C7 G6 C7 -", 0.3f, start: 0.95f)
        .Echo(0.15f, 0.2f);

    /// <summary>
    /// Each line fills the loop exactly, 16 * 0.125 = 2 and 4 * 0.5 = 2, so the pattern comes round
    /// in time. Stamping and Pouring keep the same rule.
    /// </summary>
    private static Score Bubbling() => new Score(2) { Loops = true }
        .Line(Bubble, 0.125f, "C4 . G4 E4 . A4 . D4 | G4 . . C5 E4 . G3 .")
        .Line(Bass, 0.5f, "C2 C2 C2 C2", 0.3f);

    private static Score Stamping() => new Score(2) { Loops = true }
        .Line(Kick, 0.25f, "G2 . . . G2 . . .")
        .Line(Block, 0.125f, ". . C5 . G4 . C5 C5 | . . C5 . G4 . E5 .", 0.4f)
        .Line(Steam, 0.25f, ". . G6 . . . G6 .", 0.4f);

    private static Score Pouring() => new Score(2) { Loops = true }
        .Line(Bubble, 0.125f, "G3 C4 E4 G4 A4 C5 . . | A3 D4 E4 G4 C5 D5 . .")
        .Line(Steam, 0.5f, "C6 . C6 .", 0.35f);
}
