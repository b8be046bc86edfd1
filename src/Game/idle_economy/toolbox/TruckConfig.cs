namespace GlintDash.IdleEconomy;

/// <summary>Tuning for a truck with fixed stages. The delivery truck goes by its property table instead.</summary>
public sealed class TruckConfig
{
    public List<TruckStageConfig> lstStage = [];
    public Template? moneyPref;
    public List<Template> lstStuffPref = [];
}

/// <summary>One row of a <see cref="TruckConfig"/>.</summary>
public sealed class TruckStageConfig
{
    public int stuffMaxCount;
    public float sellTime;
}
