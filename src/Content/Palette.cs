namespace GlintDash.Content;

/// <summary>The game's colours. What the player acts on is saturated; what lies around it is pale.</summary>
public static class Palette
{
    // Saturated: products, doors, machines, creatures.
    public static readonly Color Red = Color.Hex(0xFF5252);
    public static readonly Color Orange = Color.Hex(0xFF9330);
    public static readonly Color Gold = Color.Hex(0xFFC928);
    public static readonly Color Lime = Color.Hex(0x9BE03C);
    public static readonly Color Green = Color.Hex(0x3FCB5A);
    public static readonly Color Teal = Color.Hex(0x19C3B1);
    public static readonly Color Cyan = Color.Hex(0x3CD9F5);
    public static readonly Color Blue = Color.Hex(0x3389FF);
    public static readonly Color Purple = Color.Hex(0x9A5CF5);
    public static readonly Color Pink = Color.Hex(0xFF6FB5);

    // Pale: floors, walls, scenery.
    public static readonly Color White = Color.Hex(0xFCFCFF);
    public static readonly Color Cream = Color.Hex(0xFFF3DC);
    public static readonly Color Sand = Color.Hex(0xF6DCA4);
    public static readonly Color Peach = Color.Hex(0xFFCBA8);
    public static readonly Color Mint = Color.Hex(0xC4F0DC);
    public static readonly Color Grass = Color.Hex(0x93DB7A);
    public static readonly Color Ice = Color.Hex(0xD8F0FF);
    public static readonly Color Sky = Color.Hex(0x8FD4FF);
    public static readonly Color Lilac = Color.Hex(0xD9CFF7);

    // Materials and darks. Nothing is grey or black.
    public static readonly Color Wood = Color.Hex(0xCB8E56);
    public static readonly Color Bark = Color.Hex(0x85533A);
    public static readonly Color Steel = Color.Hex(0xB4C2DE);
    public static readonly Color Slate = Color.Hex(0x66729E);
    public static readonly Color Ink = Color.Hex(0x2B2550);
}
