namespace GlintDash.Factory;

/// <summary>How a first-generation carrier takes an item that it touches.</summary>
internal static class ItemPickup
{
    /// <summary>
    /// Stacks the touched item if it is goods and fits, and takes it off its maker's count of output.
    /// </summary>
    public static LayItem? TryPickUp(this PutZone load, Collider touched)
    {
        if (touched.Get<LayItem>() is not { stuffType: not (StuffType.DEFAULT or StuffType.Money) } item
            || !touched.IsEnabled || !load.CanBeAddToZone(item))
        {
            return null;
        }

        item.BePickAgain(false);
        load.AddItem(item, isAnim: true);
        if (MakerOf(item.stuffType) is { } maker)
        {
            IdleInfoManager.Inst.SetMachineRecordOutput(maker, -1);
        }

        return item;
    }

    private static string? MakerOf(StuffType type) => type switch
    {
        StuffType.Box => RecordKey.Machine_GeneToBox,
        StuffType.Ball => RecordKey.Machine_BoxToBall,
        StuffType.Juice => RecordKey.Machine_BallToJuice,
        _ => null,
    };
}
