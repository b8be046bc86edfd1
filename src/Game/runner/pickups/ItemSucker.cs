namespace GlintDash.Runner;

/// <summary>The volume, on a child of a runner, that collects coins.</summary>
public sealed class ItemSucker : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == nameof(QorTags.MONEY))
        {
            other.Get<MoneyTrigger>()?.OnHitTarget(Object);
        }
    }
}
