namespace GlintDash.Framework;

/// <summary>Single bits of a 32-bit number. Positions count modulo 32.</summary>
public static class BitUtil
{
    /// <summary>The bit where it stands, not 0 or 1.</summary>
    public static int GetBit(int bit, int pos) => bit & (1 << pos);

    public static int SetBit(int bits, int pos, bool value) => value ? bits | (1 << pos) : bits & ~(1 << pos);
}
