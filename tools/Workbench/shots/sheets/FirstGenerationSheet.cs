/*
 * Marks both machines as paid for, builds the factory round them, gives it genes and a van, and
 * takes one picture from above.
 */
namespace GlintDash.Workbench;

/// <summary>The first-generation machinery at work.</summary>
internal sealed class FirstGenerationSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        foreach (string id in (string[])[RecordKey.Machine_BoxToBall, RecordKey.Machine_BallToJuice])
        {
            IdleInfoManager.Inst.GetMachineRecord(id).coinSpend = FirstGenerationFactory.MachinePrice;
        }

        var factory = FirstGenerationFactory.Build();
        factory.AddGenes(12);
        factory.StartVan();
        // Waits for five juices rather than a set time, so the picture shows the line already
        // producing.
        studio.Game.RunUntil(() => factory.JuiceMachine.record.outputCount >= 5);
        studio.Resize(1200, 600);
        studio.Orbit(new Vector3(0, 0, -1), 18, pitch: 45);
        studio.Snap("first_generation");
    }
}
