using GlintDash.Content.Idle;

namespace GlintDash.Workbench;

/// <summary>On the conveyor map: carries whatever comes off the last machine to the truck.</summary>
internal sealed class ConveyorChores : IChores
{
    /// <summary>
    /// While the machine works, a tray is worth the walk when it would fill this much of the doctor's arms.
    /// </summary>
    private const float WorthwhileShare = 0.6f;

    public Vector3 GeneDrop => ConveyorPlan.GeneDrop.Centre;

    public int GeneStock => MachineRecords.Of(RecordKey.Machine_GeneToBox).stuffCount / Economy.UnitsPerGene;

    private static Plot LastTray =>
        MachineRecords.IsUnlocked(RecordKey.Machine_BallToJuice_1) ? ConveyorPlan.JuiceLine.Tray
        : MachineRecords.IsUnlocked(RecordKey.Machine_BoxToBall_1) ? ConveyorPlan.BallLine.Tray
        : ConveyorPlan.BoxTray;

    public bool TryErrand(FactoryPlayer player)
    {
        if (FactoryPlayer.Carrying(Goods.OfTheBelts) == 0)
        {
            int waiting = FactoryPlayer.LyingOn(LastTray);
            if (waiting == 0 || (GeneStock > 0 && waiting < WorthwhileShare * Hands.Doctor._porter.maxDepositCount))
            {
                return false;
            }

            player.TakeFrom(LastTray);
        }

        player.DropAt(ConveyorPlan.TruckDrop.Centre, Goods.OfTheBelts);
        return true;
    }
}
