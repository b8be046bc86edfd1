namespace GlintDash.Content.Runner;

/// <summary>
/// A course's weather and its country: the colours of its sky, its sea and its kerbs, and its islands.
/// </summary>
internal sealed record Sky(Color Horizon, Color Zenith, Color Sea, Color Kerb, Lazy<Mesh[]> Isles)
{
    public static Sky Noon { get; } = new(Hex(0xBFE8FF), Hex(0x3C9BFF), Hex(0x35B4F0), Palette.Red, Islands.Meadows);

    public static Sky Dawn { get; } = new(Hex(0xFFE9C9), Hex(0x7DBBFF), Hex(0x58C4E8), Palette.Teal, Islands.Blossom);

    public static Sky Sunset { get; } = new(Hex(0xFFC79E), Hex(0xF57FB0), Hex(0x7C9CF0), Palette.Purple, Islands.Mesas);

    public static Sky Tropic { get; } = new(Hex(0xC6F7EE), Hex(0x2FB4FF), Hex(0x1FCFD6), Palette.Orange, Islands.Palms);

    public static Sky Dusk { get; } =
        new(Hex(0xD8B8F7), Hex(0x5B5BE0), Hex(0x6C7CF0), Palette.Pink, Islands.Toadstools);

    /// <summary>
    /// A clear evening over a deep sea, under which the lilac and purple of a circus stand out rather than melt into
    /// a haze of their own colour.
    /// </summary>
    public static Sky Twilight { get; } =
        new(Hex(0xFFD9E6), Hex(0x6A63E6), Hex(0x3E86EC), Palette.Pink, Islands.Toadstools);

    public static Sky Frost { get; } = new(Hex(0xDDF0FF), Hex(0x6FB4F5), Hex(0x4A9FE0), Palette.Blue, Islands.Floes);

    private static Color Hex(uint rgb) => Color.Hex(rgb);
}
