/*
 * Plays a whole fresh game with a FactoryPlayer and judges its pace from the milestones that
 * player recorded. The play must come first, because every assertion reads the finished timeline
 * or the state it left behind.
 */
namespace GlintDash.Tests;

public sealed class ConveyorPaceTests
{
    [Fact]
    public void AFreshPlayerFollowsTheGuideAndBuysTheWholeMapAtTheIntendedPace() => Fresh.Run(game =>
    {
        var player = new FactoryPlayer(game) { FinishesConveyorMap = true };
        game.Boot();
        player.PlayUntil(() => Scenes.Active == SceneName.Idle && GuideSystem.Inst!.guideOver, minutes: 15);
        player.PlayUntil(() => Offer.All().Count == 1, minutes: 50);

        float arrival = player.Timeline.First(milestone => milestone.Kind == MilestoneKind.Run).Seconds;
        float firstCoins = player.Timeline.First(milestone => milestone.Kind == MilestoneKind.FirstCoins).Seconds;
        Milestone[] purchases = [.. player.Timeline.Where(milestone => milestone.Kind == MilestoneKind.Purchase)];
        Assert.InRange(firstCoins - arrival, 0, 90);
        Assert.StartsWith("GeneMachine", purchases[0].What);
        Assert.InRange(purchases[0].Seconds, 0, 5 * 60);
        // Zip pairs each purchase with the next one, so purchases at 60, 200 and 390 seconds give
        // gaps of 140 and 190, and the second breaks the limit of 180.
        Assert.All(purchases.Zip(purchases[1..]),
            pair => Assert.True(pair.Second.Seconds - pair.First.Seconds <= 3 * 60, $"{pair}"));
        Assert.True(IdleInfoManager.Inst.PartIsUnlock(MergePartName.Giraffe_Head));
    });
}
