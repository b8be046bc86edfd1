/*
 * Lets a scripted player go from a fresh save through the map switch and on through the recipe
 * map, then checks the times and results against fixed limits. Purchases are read from the
 * player's timeline afterwards, but finished orders are sampled while playing, because desks
 * replace them.
 */
using GlintDash.Content.Idle;

namespace GlintDash.Tests;

public sealed class RecipePaceTests
{
    private const float Minute = 60;

    [Fact]
    public void AFreshPlayerGoesThroughTheSwitchAndBuysEverythingAtTheIntendedPace() => Fresh.Run(game =>
    {
        var player = new FactoryPlayer(game);
        game.Boot();
        player.PlayUntil(() => MapManager.IsOnRecipeMap, minutes: 60);
        Assert.InRange(Clock.RealTime, 30 * Minute, 60 * Minute);

        HashSet<(string Desk, int Colours)> served = [];
        game.Stepped += () =>
        {
            // The morph lasts longer than a second.
            if (Clock.Frame % HeadlessGame.FramesPerSecond == 0)
            {
                served.UnionWith(Scenes.FindAll<OrderDesk>().Where(desk => desk.handleOrder is { isDone: true })
                    .Select(desk => (desk.orderDeskId, desk.handleOrder!.lstItems.Count)));
            }
        };
        // The condition never holds, so play goes on for the full time allowed.
        player.PlayUntil(() => false, minutes: 150);

        Milestone[] purchases = [.. player.Timeline.Where(milestone => milestone.Kind == MilestoneKind.Purchase)];
        Assert.InRange(purchases[^1].Seconds, 120 * Minute, 180 * Minute);
        // Pairs each purchase with the next, so no gap may exceed five minutes.
        Assert.All(purchases.Zip(purchases[1..]),
            pair => Assert.True(pair.Second.Seconds - pair.First.Seconds <= 5 * Minute, $"{pair}"));
        // Six different pairs of desk and colour count; the set drops repeats.
        Assert.Equal(2 * 3, served.Count);
        Assert.All(Scenes.FindAll<EscalateSystem>(), pad => Assert.True(pad.IsFinished, $"{pad.Transform}"));
        Assert.All(Goods.Parts.lstGeneItem, item => Assert.True(IdleInfoManager.Inst.PartIsUnlock(item.partName)));
    });
}
