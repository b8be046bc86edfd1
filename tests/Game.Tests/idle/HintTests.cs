/*
 * Checks the hint system against a save file filled by hand: how a path picks out a saved value,
 * how requirements join into one condition, when a pad counts as affordable, and which hint
 * GuideBrain shows at what time. The tests write their keys inside a fresh run before any
 * condition is evaluated, since the answers come from the save file. Warnings are collected
 * through game.TakeWarnings, so how often the code complains is checked too.
 */
using GlintDash.Content.Idle;

namespace GlintDash.Tests;

public sealed class HintTests
{
    /// <summary>
    /// A path that ends at a number above zero holds. With the list [0, 3], list/1 reaches 3,
    /// list/2 lies past the end and is false in silence, and list/-1 is false with a warning, as is
    /// a path that ends at a bool.
    /// </summary>
    [Theory]
    [InlineData("pad/stage", true, false)]
    [InlineData("order/lstItems/PRO_BLUE/current", true, false)]
    [InlineData("counts/PRO_GENE", true, false)]
    [InlineData("list/1", true, false)]
    [InlineData("counts/PRO_BOX", false, false)]
    [InlineData("list/2", false, false)]
    [InlineData("nothing/lstItems", false, false)]
    [InlineData("pad/stage/deeper", false, false)]
    [InlineData("pad/unlock", false, true)]
    [InlineData("counts/PRO_PINK", false, true)]
    [InlineData("counts/6", false, true)]
    [InlineData("list/-1", false, true)]
    public void APathIsFollowedIntoTheSaveFileAndAFaultyOneIsFalseWithOneWarning(
        string path, bool holds, bool warns) => Fresh.Run(game =>
    {
        SaveFile.Main.Set("pad", new EscalateData { unlock = true, stage = 2 });
        SaveFile.Main.Set("order", new Order { lstItems = { new OrderItem(OrderDefURL.BlueIcon, 4) { current = 1 } } });
        SaveFile.Main.Set<Order>("nothing", null);
        SaveFile.Main.Set("counts", new Dictionary<ProductType, int> { [ProductType.PRO_GENE] = 300 });
        SaveFile.Main.Set<List<int>>("list", [0, 3]);

        GuideRequireSO requirement = Saved.Some(path.Split('/')).require;
        // Asked three times, because a faulty path must still have warned only once by the end.
        for (int frame = 0; frame < 3; frame++)
        {
            Assert.Equal(holds, requirement.IsSatisfyRequire([]));
        }

        Assert.Equal(warns ? 1 : 0, game.TakeWarnings().Length);
    });

    [Fact]
    public void RequirementsAreJoinedFromLeftToRight() => Fresh.Run(game =>
    {
        SaveFile.Main.Set("one", 1);
        GuideRequire yes = Saved.Some("one"), no = Saved.None("one");
        static bool Met(params GuideRequire[] list) =>
            new GuideConditionSO { lstStart = [.. list] }.IsMeetCondition(true, []);

        // The flag joins an entry to the result before it, so no-or-yes holds. The next case fixes
        // the order: (yes or yes) and no is false, whereas binding the "and" first would make it
        // true.
        Assert.True(Met(no, yes with { isOrNext = true }));
        Assert.False(Met(yes, yes with { isOrNext = true }, no));
        Assert.False(Met());
        Assert.Single(game.TakeWarnings());
    });

    [Theory]
    [InlineData(15, false)]
    [InlineData(16, true)]
    [InlineData(17, true)]
    public void APadIsAffordedWithExactlyWhatItLacks(int purse, bool affords) => Fresh.Run(_ =>
    {
        SaveFile.Main.Set("pad", new EscalateData { remain = 16 });
        IdleInfoManager.Inst.SetKnapsack(StuffType.Money, purse);

        var hint = new GuideConditionSO { lstStart = Saved.Affords("pad") };
        Assert.Equal(affords, hint.IsMeetCondition(true, DataSharedCenter.rootData));
    });

    /// <summary>
    /// Run 3 lies below upStage 5 and waits baseCooldown, 10 seconds; run 8 lies above it and waits
    /// maxCooldown, 30.
    /// </summary>
    [Theory]
    [InlineData(3, 10)]
    [InlineData(8, 30)]
    public void PrimaryHintsComeInOrderAndBranchHintsAfterAQuietSpell(int run, int quietSeconds) => Fresh.Run(game =>
    {
        static GuideConditionSO Hint(string key) => new() { lstStart = [Saved.None(key)], lstStop = [Saved.Some(key)] };
        GuideConditionSO needless = Hint("done"), primary = Hint("next"), branch = Hint("idle");
        Preferences.SetInt(PrefsDef.CUR_LV, run);
        Array.ForEach([("done", 1), ("next", 0), ("idle", 0)], entry => SaveFile.Main.Set(entry.Item1, entry.Item2));
        GuideBrain brain = new SceneObject("guide").Add(new GuideBrain
        {
            _lstPrimary = [needless, primary],
            _lstBranch = [needless, branch],
            baseCooldown = 10,
            upStage = 5,
            maxCooldown = 30,
        });

        // Longer than either quiet spell, yet no branch hint takes over while a primary one is
        // open. The needless hint is passed over because its key is already set.
        game.Run(40);
        Assert.Same(primary, brain.checkCondition);

        SaveFile.Main.Set("next", 1);
        game.Run(quietSeconds - 1);
        // The pick restarts the quiet spell one second before it would end, so a further
        // quietSeconds - 1 still shows nothing, and two more seconds bring the branch hint.
        Message.Send(MsgType.GAME_IDLE_PLAYER_PICK);
        game.Run(quietSeconds - 1);
        Assert.Null(brain.checkCondition);

        game.Run(2);
        Assert.Same(branch, brain.checkCondition);
    });
}
