/*
 * Checks pads that take money step by step, first for unlocking and then for each upgrade stage.
 * Pads from NewPad are all saved under the key "pad", so a test can put a saved state there first,
 * or build a second pad to see what the first one stored.
 */
using GlintDash.Content.Idle;

namespace GlintDash.Tests;

public sealed class EscalateTests
{
    [Theory]
    [InlineData(new int[0], "unlock")]
    [InlineData(new[] { 70 }, "unlock upgrade")]
    [InlineData(new[] { 70, 101, 999 }, "unlock upgrade upgrade upgrade")]
    public void APadTakesExactlyItsPricesAndThenNothing(int[] stages, string events) => Fresh.Run(_ =>
    {
        List<string> heard = [];
        EscalateSystem pad = NewPad(120, stages);
        pad.onUnlock = () => heard.Add("unlock");
        pad.onUpgrade = () => heard.Add("upgrade");
        IdleInfoManager.Inst.SetKnapsack(StuffType.Money, 5000);

        // There are more ticks than payments, so a pad that went on charging would show in the
        // balance. With three stages it takes 120 + 70 + 101 + 999 = 1290 and leaves 3710.
        for (int tick = 0; tick < 500; tick++)
        {
            pad.OnCost();
        }

        Assert.Equal(events, string.Join(' ', heard));
        Assert.Equal(5000 - 120 - stages.Sum(), IdleInfoManager.Inst.GetKnapsack(StuffType.Money));
        Assert.Equal(stages.Length, NewPad(120, stages).CompletedUpgrades);
    });

    [Theory]
    [InlineData(1, 0.5f, 1, 51)]
    [InlineData(12, 1, 2, 0)]
    [InlineData(1, -7, 1, 101)]
    [InlineData(1, 2e9f, 2, 0)]
    public void ASavedPadResumesFromItsStageAndShare(int stage, float share, int upgrades, int remain) => Fresh.Run(_ =>
    {
        SaveFile.Main.Set("pad", new EscalateData { stage = stage, schedule = share, spend = 123456 });

        EscalateSystem pad = NewPad(0, [70, 101]);

        // At half of 101 the pad counts 50 as paid and 51 remain. A share below 0 counts as
        // nothing paid, a huge one as fully paid, and stage 12 as the last of the two. The saved
        // spend has no influence.
        Assert.Equal((upgrades, remain), (pad.CompletedUpgrades, pad.data!.remain));
    });

    [Fact]
    public void AForeignValueUnderItsKeyDisablesAPadAndIsLeftAlone() => Fresh.Run(_ =>
    {
        SaveFile.Main.Set("pad", 7);

        Assert.False(NewPad(10, []).IsEnabled);
        Assert.Equal(7, SaveFile.Main.Get<int>("pad"));
    });

    private static EscalateSystem NewPad(int unlock, int[] stages)
    {
        var owner = new SceneObject("owner");
        Pad Face() => Pads.Pay(owner, Plot.Square(0, 0, 2), null, Color.White);
        EscalateSystem pad =
            Pads.Staged(owner, new EscalateSO { unlockSpend = unlock, lstStageSpend = [.. stages] }, Face(), Face());
        // Each OnCost call pays one step through this handler, without the game having to run.
        pad.onCost = () => pad.TryPayStep();
        pad.Init("pad");
        return pad;
    }
}
