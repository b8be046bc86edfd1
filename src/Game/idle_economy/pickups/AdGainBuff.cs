namespace GlintDash.IdleEconomy;

/// <summary>A speed buff that has started, as the HUD's countdown hears of it.</summary>
public sealed class AdGainBuff(AdGainSO gainSO, float duration, string dataKey)
{
    public AdGainSO gainSO = gainSO;

    /// <summary>Seconds from now.</summary>
    public float duration = duration;

    /// <summary>Where the HUD saves the seconds left, so that the buff resumes at the next start.</summary>
    public string dataKey = dataKey;

    public AdGainBuff() : this(new AdGainSO(), 0, "")
    {
    }
}
