namespace GlintDash.Content.Creature;

/// <summary>The colours of one person. The human parts have a texture for each.</summary>
internal sealed record Look(Color Skin, Color Hair, Color Vest, Color Shorts, Color Shoes)
{
    public const int Player = 0;
    public const int Rivals = 3;

    /// <summary>The player, the three rivals, then more people for the factory's queue.</summary>
    public static readonly Look[] All =
    [
        new(Palette.Peach, Color.Hex(0x96532A), Palette.Red, Palette.Blue, Palette.Gold),
        new(Color.Hex(0xA8E6A0), Color.Hex(0x3F4FC4), Palette.Purple, Palette.Slate, Palette.Lime),
        new(Color.Hex(0xC98B5F), Color.Hex(0x3D2A3A), Palette.Teal, Palette.Cream, Palette.Pink),
        new(Color.Hex(0xFFDCC4), Palette.Gold, Palette.Blue, Palette.Ink.Lighter(0.2f), Palette.Cyan),
        new(Color.Hex(0xFFD2B0), Color.Hex(0xF2702E), Palette.Green, Palette.Bark, Palette.Red),
        new(Color.Hex(0xE8AE80), Palette.Lilac, Palette.Pink, Palette.Purple, Palette.Teal),
        new(Color.Hex(0x9E6846), Palette.Ink, Palette.Gold, Palette.Teal, Palette.Orange),
    ];

    public static T[] Each<T>(Func<Look, T> of) => [.. All.Select(of)];
}
