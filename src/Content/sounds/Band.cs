/*
 * Defines a shared palette of instruments, each built from a list of overtones, a noise part or
 * both, with optional settings for attack, release and slide. FactoryTune and SoundEffects name
 * them directly through a static using and pass them to Score.Line, which plays written notes on
 * them. Since both draw on the same objects, a change to Bell alters the music's chorus as well as
 * the collect, coin_move, changeAni and END sounds.
 */
namespace GlintDash.Content.Sounds;

/// <summary>The toy instruments that every sound of the game is played on.</summary>
internal static class Band
{
    public static readonly Instrument Marimba = new(new(1, 1, 0.28f), new(4, 0.3f, 0.05f), new(9.2f, 0.06f, 0.015f))
    {
        Release = 0.2f,
    };

    public static readonly Instrument Bell = new(new(1, 1, 0.3f), new(2, 0.25f, 0.2f), new(3.01f, 0.1f, 0.08f))
    {
        Release = 0.3f,
    };

    public static readonly Instrument Flute = new(new(1, 1, 1.5f), new(2, 0.22f, 0.8f), new(3, 0.1f, 0.5f))
    {
        Attack = 0.025f,
        Slide = -0.6f,
        Noise = new(2, 0.1f, 0.1f),
    };

    public static readonly Instrument Strings =
        new(new(1, 1, 0.25f), new(2, 0.5f, 0.14f), new(3, 0.28f, 0.08f), new(4, 0.12f, 0.05f));

    public static readonly Instrument Horn =
        new(new(1, 1, 1.2f), new(2, 0.6f, 0.9f), new(3, 0.35f, 0.6f), new(4, 0.16f, 0.4f))
        {
            Attack = 0.02f,
            Slide = -1,
        };

    public static readonly Instrument Bass = new(new(1, 1, 0.5f), new(2, 0.5f, 0.25f), new(3, 0.2f, 0.1f))
    {
        Attack = 0.008f,
        Release = 0.04f,
    };

    public static readonly Instrument Bubble =
        new(new(1, 1, 0.05f), new(2, 0.1f, 0.03f)) { Slide = -12, SlideTime = 0.02f };

    /// <summary>
    /// Slides the opposite way to Bubble, 18 against -12, over the same SlideTime of 0.02.
    /// </summary>
    public static readonly Instrument Kick = new(new Overtone(1, 1, 0.07f)) { Slide = 18, SlideTime = 0.02f };

    public static readonly Instrument Block =
        new(new(1, 1, 0.03f), new(2.7f, 0.3f, 0.012f)) { Noise = new(3, 0.4f, 0.008f) };

    /// <summary>
    /// With no overtones, its whole sound comes from the noise.
    /// </summary>
    public static readonly Instrument Clap = new() { Noise = new(1, 1, 0.04f) };

    public static readonly Instrument Shaker = new() { Attack = 0.012f, Noise = new(1, 1, 0.025f) };

    public static readonly Instrument Steam = new() { Attack = 0.1f, Release = 0.15f, Noise = new(1, 1, 0.2f) };
}
