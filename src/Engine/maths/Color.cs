using System.Globalization;

namespace GlintDash.Engine;

/// <summary>A colour as it is shown (sRGB), each channel 0 to 1, alpha not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    /// <summary>Red in the lowest byte, alpha in the highest: the layout of a pixel in memory.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public Vector4 Vector => new(R, G, B, A);

    public static Color operator *(Color a, Color b) => From(a.Vector * b.Vector);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new(Channel(rgb >> 16), Channel(rgb >> 8), Channel(rgb));

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color FromPacked(uint pixel) =>
        new(Channel(pixel), Channel(pixel >> 8), Channel(pixel >> 16), Channel(pixel >> 24));

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
        {
            return false;
        }

        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha(Channel(value));
        return true;
    }

    public static Color Mix(Color from, Color to, float amount) =>
        From(Vector4.Lerp(from.Vector, to.Vector, Scalar.Clamp01(amount)));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Mix(this, White.WithAlpha(A), amount);

    /// <summary>Darkens toward a deep violet, since shade that is merely grey looks dirty.</summary>
    public Color Darker(float amount) => Mix(this, this * new Color(0.1f, 0.06f, 0.3f), amount);

    /// <summary>"#RRGGBB", with the alpha after it unless it is opaque.</summary>
    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{(A < 1 ? $"{Byte(A):X2}" : "")}";

    private static uint Byte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);

    private static float Channel(uint bits) => (bits & 0xFF) / 255f;
}
