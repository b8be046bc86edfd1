namespace GlintDash.Engine.Audio;

/// <summary>Pitches are semitones, with "C4" at 60 and "A4" (440 Hz) at 69.</summary>
public static class Notes
{
    private const string Octave = "C.D.EF.G.A.B";

    /// <summary>Reads a name such as "C4" or "F#5".</summary>
    public static int Pitch(string name) => name is [>= 'A' and <= 'G', .. "" or "#", >= '0' and <= '9']
        ? Octave.IndexOf(name[0]) + (name.Length - 2) + 12 * (name[^1] - '0' + 1)
        : throw new FormatException($"'{name}' is not a note.");

    public static float Frequency(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12);
}
