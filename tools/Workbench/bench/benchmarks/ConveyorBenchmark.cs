using GlintDash.Factory;

namespace GlintDash.Workbench;

/// <summary>The full conveyor map, seen from between its two lines, with every belt running.</summary>
internal sealed class ConveyorBenchmark : Benchmark
{
    public override void Measure() => InStudio(studio =>
    {
        var player = new FactoryPlayer(studio.Game) { FinishesConveyorMap = true };
        studio.Game.Boot();
        player.PlayUntil(() => Scenes.Active == SceneName.Idle && Offer.All().Count == 1, minutes: 90);
        Scenes.Find<IdleEconomy.TimerAdTrigger>()!.IsEnabled = false;
        ConveyorSetUp.Flood(studio.Game);
        player.Hands.WalkTo(new Vector3(0, 0, 4));

        // Nobody clears the tray, so this does: a full one would stop the belts.
        List<Transform> tray = Scenes.Find<TransferSave>()!._lstJuiceZone;
        studio.Game.Stepped += () =>
            (tray[tray.Count / 2] is { ChildCount: > 0 } slot ? slot.Child(0).Object.Get<Product>() : null)?.Recycle();
        ReportLogic("conveyor", () => studio.Game.Step());
        ReportFrames("conveyor", studio);
    });
}
