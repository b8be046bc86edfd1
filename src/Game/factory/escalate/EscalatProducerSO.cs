namespace GlintDash.Factory;

/// <summary>A station's prices with what they buy. The three lists are indexed by the upgrades completed.</summary>
public sealed class EscalatProducerSO : EscalateSO
{
    public List<int> lstStuffMaxCount = [];
    public List<int> lstProductMaxCount = [];

    /// <summary>Products made from one piece of stuff.</summary>
    public List<int> lstDepleteRatio = [];
}
