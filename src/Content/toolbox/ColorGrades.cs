/*
 * Turns each colour grade into a lookup picture that holds the graded result for a regular grid of
 * colours. Tables goes through the grades and passes each one's Apply to Tabulate, which calls it
 * once per pixel. The layout of the picture and its file names come from LUtFilter, so both sides
 * share one set of sizes. Tables is evaluated lazily, and going through it again draws new
 * bitmaps.
 */
namespace GlintDash.Content.Toolbox;

/// <summary>What each colour grade does. The Workbench's <c>bake</c> turns them into the bundle of tables.</summary>
public static class ColorGrades
{
    private const int Levels = LUtFilter.Levels;

    /// <summary>
    /// The weights add up to 1, so greys and white keep their brightness at any saturation.
    /// </summary>
    private static readonly Vector3 Brightness = new(0.3f, 0.59f, 0.11f);

    private static readonly Dictionary<LUT_TYPE, Grade> Grades = new()
    {
        [LUT_TYPE.CONTRAIL] = new(Saturation: 0.85f, Contrast: 0.5f, Black: 0x081C48, White: 0xE4F4FF),
        [LUT_TYPE.CUBICLE] = new(Saturation: 0, Contrast: 0.8f, Black: 0x0C0C14, White: 0xFAFAFF),
        [LUT_TYPE.PALADIN] = new(Saturation: 0.15f, Contrast: 0.5f, Black: 0x301808, White: 0xFFE8B8),
        [LUT_TYPE.TEIGEN] = new(Saturation: 0.85f, Contrast: 0.4f, Black: 0x401840, White: 0xFFE8F0),
        [LUT_TYPE.VIREO] = new(Saturation: 1.35f, Contrast: 0.6f, Black: 0x001810, White: 0xF4FFE8),
        [LUT_TYPE.ZEKE] = new(Saturation: 1.1f, Contrast: 0.5f, Black: 0x401050, White: 0xFFE0B8),
    };

    public static string BundlePath => LUtFilter.BundlePath;

    /// <summary>The bundle's pictures, by file name.</summary>
    public static IEnumerable<(string File, Bitmap Table)> Tables() =>
        Grades.Select(grade => (LUtFilter.FileOf(grade.Key), Tabulate(grade.Value.Apply)));

    public static Bitmap Tabulate(Func<Vector3, Vector3> grade)
    {
        var table = new Bitmap(LUtFilter.TilesAcross * Levels, LUtFilter.TilesDown * Levels);
        new PixelRect(0, 0, table.Width, table.Height).ForEach((x, y) =>
        {
            // Red runs across a tile, green down it, and blue is the tile's number, counted row by
            // row. At x = 2 * Levels + 5, y = Levels + 3, red is 5, green 3 and blue TilesAcross +
            // 2. The divisions must stay whole-number ones.
            var level = new Vector3(x % Levels, y % Levels, y / Levels * LUtFilter.TilesAcross + x / Levels);
            // Dividing by Levels - 1 makes the last level exactly 1, so pure white is in the
            // table.
            table[x, y] = Color.From(new Vector4(grade(level / (Levels - 1)), 1));
        });
        return table;
    }

    /// <summary>Saturates, steepens the middle tones, and then gives black and white their new colours.</summary>
    private sealed record Grade(float Saturation, float Contrast, uint Black, uint White)
    {
        public Vector3 Apply(Vector3 color)
        {
            color = Vector3.Lerp(new Vector3(Vector3.Dot(color, Brightness)), color, Saturation);
            // A saturation above 1 overshoots: at 1.35 pure red becomes (1.245, -0.105, -0.105).
            // The curve below needs values from 0 to 1.
            color = Vector3.Clamp(color, Vector3.Zero, Vector3.One);
            // The curve leaves 0, 0.5 and 1 in place and pushes the rest outwards: 0.25 becomes
            // 0.156, or about 0.2 at a contrast of 0.5.
            color = Vector3.Lerp(color, color * color * (new Vector3(3) - 2 * color), Contrast);
            return Vector3.Lerp(Color.Hex(Black).Vector.AsVector3(), Color.Hex(White).Vector.AsVector3(), color);
        }
    }
}
