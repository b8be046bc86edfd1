using GlintDash.Content.Idle;

namespace GlintDash.Workbench;

/// <summary>
/// The recipe map with everything bought and full queues, seen from the desks, where most is in view.
/// </summary>
internal sealed class RecipeBenchmark : Benchmark
{
    public override void Measure() => InStudio(studio =>
    {
        RecipeSetUp.FullMap();
        studio.Game.Boot();
        Doctor.inst.Transform.Position = RecipePlan.Desks[0].Serve.Centre;
        List<OrderDesk> desks = Scenes.FindAll<OrderDesk>();
        studio.Game.RunUntil(() => desks.TrueForAll(desk => desk.GetRemainEmptyPointCount() == 0), 90);

        List<ProducerBrain> stations = Scenes.FindAll<ProducerBrain>();
        ReportLogic("recipe", () => { KeepBusy(); studio.Game.Step(); });
        ReportFrames("recipe", studio, KeepBusy);

        // With full trays every machine would stand still.
        void KeepBusy()
        {
            foreach (ProducerBrain station in stations)
            {
                if (!station._productStorage.HasRoom)
                {
                    station._productStorage.Withdraw([station._producer.formula.product.type])?.Recycle();
                }
            }
        }
    });
}
