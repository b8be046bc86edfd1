using GlintDash.Content.Idle;

namespace GlintDash.Workbench;

/// <summary>Short cuts to a conveyor map at work.</summary>
internal static class ConveyorSetUp
{
    /// <summary>Gives the gene machine more than it can use, and waits until the belts are loaded.</summary>
    public static void Flood(HeadlessGame game)
    {
        MachineRecords.Of(RecordKey.Machine_GeneToBox).stuffCount += 500 * Economy.UnitsPerGene;
        game.Run(20);
    }
}
