namespace GlintDash.IdleEconomy;

/// <summary>What the video of an ad pickup grants.</summary>
public enum AdGainType
{
    AddMoney = 0,
    AddGene = 1,
    BuffMoveSpeed = 2,
    BuffProduceSpeed = 3,
}
