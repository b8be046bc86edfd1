namespace GlintDash.IdleEconomy;

/// <summary>A place in a desk's queue, and who stands on it or is on the way to it.</summary>
public sealed class OrderQueuePoint(Transform point)
{
    public readonly Transform point = point;
    public Customer? customer;
}
