/*
 * Brings a game to a named point of progress. The two recipe stages are prepared as data before
 * Boot, while Guided and ConveyorMap are reached by letting FactoryPlayer play, within 30 minutes.
 * For the other stages the condition is true from the start.
 */
namespace GlintDash.Tests;

public enum Stage
{
    Fresh,
    Guided,
    ConveyorMap,
    AtTheSwitch,
    RecipeMap,
}

/// <summary>Boots a game and brings it to a stage of progress.</summary>
internal static class Stages
{
    public static void Reach(this HeadlessGame game, Stage stage)
    {
        if (stage == Stage.AtTheSwitch)
        {
            RecipeSetUp.BeforeTheSwitch();
            IdleInfoManager.Inst.SetKnapsack(StuffType.Money, 30_000);
        }
        else if (stage == Stage.RecipeMap)
        {
            RecipeSetUp.FullMap();
        }

        game.Boot();
        new FactoryPlayer(game).PlayUntil(
            () => stage switch
            {
                Stage.Guided => RunCounter.FinishedRuns == 1,
                Stage.ConveyorMap => MachineRecords.IsUnlocked(RecordKey.Machine_BallToJuice_2),
                _ => true,
            },
            minutes: 30);
    }
}
