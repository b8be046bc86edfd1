namespace GlintDash.Factory;

/// <summary>The saved state of one <c>EscalateSystem</c> pad.</summary>
public sealed class EscalateData
{
    public bool unlock;

    /// <summary>The stage being paid. It stays on the last one once that is paid.</summary>
    public int stage;

    /// <summary>The share of the current price that is paid, 0 to 1.</summary>
    public float schedule;

    /// <summary>Coins paid in all, the unlock price included.</summary>
    public int spend;

    /// <summary>Coins missing from the current price; 0 only when nothing is left to buy.</summary>
    public int remain;
}
