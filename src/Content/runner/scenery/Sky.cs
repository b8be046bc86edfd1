namespace GlintDash.Content.Runner;

/// <summary>A course's weather: the colours of its sky, its sea and its kerbs.</summary>
internal sealed record Sky(Color Horizon, Color Zenith, Color Sea, Color Kerb)
{
    public static Sky Noon { get; } = new(Palette.Ice, Palette.Sky, Palette.Sky, Palette.Red);

    public static Sky Dawn { get; } = new(Palette.Cream, Palette.Sky, Palette.Sky, Palette.Teal);

    public static Sky Sunset { get; } = new(Palette.Peach, Palette.Lilac, Palette.Sky, Palette.Purple);

    public static Sky Tropic { get; } = new(Palette.Mint, Palette.Sky, Palette.Cyan, Palette.Orange);

    public static Sky Dusk { get; } = new(Palette.Lilac, Palette.Blue, Palette.Sky, Palette.Pink);

    public static Sky Frost { get; } = new(Palette.White, Palette.Sky, Palette.Sky, Palette.Blue);
}
