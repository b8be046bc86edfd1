/*
 * Registers one drawn sprite per character, plus a coin, under the folder path of MoneyMonitor,
 * and makes the monitor that TruckUnit adds to the truck. The two meet only through those resource
 * names.
 */
namespace GlintDash.Content.Idle;

/// <summary>
/// The sprites with which a sale floats up from the truck: digits drawn as single round strokes, and a coin.
/// </summary>
internal static class MoneyDigits
{
    /// <summary>
    /// Path data on a 48 by 64 canvas. The wider stroke reaches 8 beyond the path, so lines must
    /// keep 8 from the edges: the bar of the dollar sign, from 8 to 56, just fits.
    /// </summary>
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['0'] = "M24,12C8,12 8,52 24,52S40,12 24,12",
        ['1'] = "M17,20 26,12V52",
        ['2'] = "M13,20C16,8 38,10 35,24C33,32 20,42 13,52H36",
        ['3'] = "M14,16C30,4 44,26 23,30C46,32 34,62 13,48",
        ['4'] = "M30,52V12L11,40H38",
        ['5'] = "M34,12H17L15,29C44,22 42,62 13,49",
        ['6'] = "M32,13C8,14 7,52 24,52C41,52 40,22 14,33",
        ['7'] = "M12,12H36L20,52",
        ['8'] = "M24,30C8,26 13,12 24,12S40,26 24,30C6,35 12,52 24,52S42,35 24,30",
        ['9'] = "M16,51C40,50 41,12 24,12C7,12 8,42 34,31",
        ['+'] = "M24,21V43M13,32H35",
        ['-'] = "M13,32H35",
        ['$'] = "M34,19C14,8 6,29 24,32S34,56 13,45M24,8V56",
    };

    public static void Register()
    {
        Resources.Register(MoneyMonitor.spritesFolderPath + "Money", () => KitPictures.Icon("coin"));
        foreach ((char character, string stroke) in Strokes)
        {
            // Ink 16 wide goes down first and gold 8 wide over it, leaving an outline of 4 on each
            // side. Each factory captures its own stroke, since foreach variables are new on each
            // turn.
            Resources.Register(MoneyMonitor.spritesFolderPath + character, () => new VectorTexture(48, 64, $"""
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 48 64" fill="none" stroke-linecap="round" stroke-linejoin="round">
                  <path d="{stroke}" stroke="{Palette.Ink}" stroke-width="16"/>
                  <path d="{stroke}" stroke="{Palette.Gold}" stroke-width="8"/>
                </svg>
                """));
        }
    }

    public static MoneyMonitor Monitor() =>
        new() { _childSpacing = Vector3.Right * 0.4f, _childSize = new Vector3(0.5f), _offRot = Signs.FacingCamera };
}
