using GlintDash.Engine.Behaviour;

namespace GlintDash.Factory;

/// <summary>Reads a store's count of one kind into a variable of the tree.</summary>
public sealed class GetStorageStuffCount(Storage storage, ProductType productType, Shared<int> productCount)
    : BehaviourTask
{
    protected override Outcome OnTick()
    {
        productCount.Value = storage.GetProductCount(productType);
        return Outcome.Success;
    }
}

/// <summary>
/// Reads the electric van's genes and juice into variables of the tree; a kind it never carried is left alone.
/// </summary>
public sealed class GetStuffCount(Shared<int> geneCount, Shared<int> juiceCount) : BehaviourTask
{
    private ElectricCarRecord? _record;

    protected override Outcome OnTick()
    {
        _record ??= ElectricCarRecord.Live;
        geneCount.Value = _record.dicKnapsack.GetValueOrDefault(StuffType.Gene.Key(), geneCount.Value);
        juiceCount.Value = _record.dicKnapsack.GetValueOrDefault(StuffType.Juice.Key(), juiceCount.Value);
        return Outcome.Success;
    }
}

/// <summary>Succeeds when a count has reached a fixed number.</summary>
public sealed class IsGeneQuantityOutOfRange(Shared<int> juiceCount, int compareCount) : BehaviourTask
{
    protected override Outcome OnTick() => SuccessIf(juiceCount.Value >= compareCount);
}

/// <summary>Succeeds when a count has reached another variable of the tree.</summary>
public sealed class IsJuiceQuantityOutOfRange(Shared<int> juiceCount, Shared<int> maxRange) : BehaviourTask
{
    protected override Outcome OnTick() => SuccessIf(juiceCount.Value >= maxRange.Value);
}

/// <summary>Succeeds when two points are no further apart than a threshold.</summary>
public sealed class Vector3Distance(Shared<Vector3> self, Shared<Vector3> target, float closeThershold) : BehaviourTask
{
    protected override Outcome OnTick() => SuccessIf(Vector3.Distance(self.Value, target.Value) <= closeThershold);
}
