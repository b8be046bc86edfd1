/*
 * Checks IdleInfoManager, which holds the player's progress: the purse, the unlocked parts, the
 * creature level and the machine records. Changes apply to the live records at once and reach the
 * preferences on a timer, on a flush or when the game closes. Checks that cover saving therefore
 * run the game twice on one folder or read the stored text directly.
 */
using GlintDash.Content.Runner;

namespace GlintDash.Tests;

public sealed class ProgressTests
{
    private static IdleInfoManager Progress => IdleInfoManager.Inst;

    private static int Money => Progress.GetKnapsack(StuffType.Money);

    /// <summary>
    /// The first and fourth rows fit a step of a fiftieth of the price, but at least one coin: 1000
    /// gives 20 and 30 gives 1. The step is cut to the purse or to what is still owed, -1 means an
    /// empty purse and 0 means nothing is left to pay.
    /// </summary>
    [Theory]
    [InlineData(500, 0, 1000, 20)]
    [InlineData(12, 0, 1000, 12)]
    [InlineData(0, 0, 1000, -1)]
    [InlineData(500, 0, 30, 1)]
    [InlineData(500, 995, 1000, 5)]
    [InlineData(500, 1000, 1000, 0)]
    [InlineData(500, 1200, 1000, 0)]
    public void AStepOfPaymentTakesWhatItReports(int purse, int paid, int price, int expected) => Fresh.Run(game =>
    {
        Progress.SetKnapsack(StuffType.Money, purse);
        Assert.Equal(expected, IdleInfoManager.TryCostCoins(paid, price));
        Assert.Equal(purse - Math.Max(0, expected), Money);
    });

    [Fact]
    public void AChangeAndARefusalAreAnnouncedAndThePurseNeverWraps() => Fresh.Run(game =>
    {
        List<object?> heard = [];
        Message.AddListener(MsgType.GAME_IDLE_PLAYER_PICK, _ => heard.Add("pick"));
        Message.AddListener(MsgType.GAME_IDLE_STUFF_COST, heard.Add);

        Assert.True(Progress.SetKnapsack(StuffType.Money, 5));
        // SetKnapsack adds its amount to the purse. Taking 10 from 5 is refused as a whole, not
        // cut to what is there.
        Assert.False(Progress.SetKnapsack(StuffType.Money, -10));
        Assert.Equal(["pick", StuffType.Money, false], heard);
        Assert.Equal(5, Money);

        // Added to the 5 coins already there, this would overflow an int, so the purse has to stop
        // at the maximum.
        Progress.SetKnapsack(StuffType.Money, int.MaxValue);
        Assert.Equal(int.MaxValue, Money);
    });

    [Fact]
    public void TheStoreIsFlushedEveryThreeSecondsOfGameTime() => Fresh.Run(game =>
    {
        Progress.SetKnapsack(StuffType.Gene, 4);
        game.Run(2.9f);
        // With the clock scaled to 0 these ten seconds add no game time, so the timer stays at 2.9
        // until the scale is back at 1.
        Clock.Scale = 0;
        game.Run(10);
        Assert.DoesNotContain("Gene", Preferences.GetString("idle_game_data"));

        Clock.Scale = 1;
        game.Run(0.2f);
        Assert.Contains("Gene", Preferences.GetString("idle_game_data"));
    });

    [Fact]
    public void ACollectedPileReachesTheDiskOnBothSidesInOnePass()
    {
        using var data = new TempFolder();
        Fresh.Run(data, game =>
        {
            SaveFile.Main.Set(SaveKeyDef.CollectDesk, 0);
            Progress.SetKnapsack(StuffType.Money, 4321);
            // The emptied desk and the money lie in two files. If a flush wrote just one of them,
            // a pile could be lost or collected twice after a restart.
            DataFolder.Current.Flush();

            Assert.Contains("CollectDesk", File.ReadAllText(data.PathOf("save.json")));
            Assert.Contains("4321", File.ReadAllText(data.PathOf("preferences.json")));
        });
    }

    [Fact]
    public void ClosingStampsAndFlushesAndAClockSetBackIsNoTimeAway()
    {
        using var data = new TempFolder();
        // Nothing is saved by hand here: the end of the run has to store both the count and the
        // time of closing.
        Fresh.Run(data, game => Progress.SetCollect(7));
        Fresh.Run(data, game =>
        {
            game.Time.UtcNow += TimeSpan.FromSeconds(90);
            Assert.Equal((7, 90u), (Progress.collectCount, Progress.offlineTime));
            // offlineTime is unsigned, so a negative difference would wrap to a huge time away if
            // it were not held at 0.
            game.Time.UtcNow -= TimeSpan.FromDays(1);
            Assert.Equal(0u, Progress.offlineTime);
        });
    }

    [Fact]
    public void TheCreatureLevelCyclesThroughThoseOfTheLastPartUnlocked() => Fresh.Run(game =>
    {
        Progress.SetPartInfo(new PartInfo { partName = MergePartName.Eagle_Wings, isUnlock = true });
        Progress.SetPartInfo(new PartInfo { partName = MergePartName.Shark_Fin, isUnlock = true, finalLevel = 4 });
        List<int> levels = [];
        for (int run = 0; run < 5; run++)
        {
            Progress.SetNextMorvidLevel();
            levels.Add(Progress.morvidLevel);
        }

        // The level starts at 1 and goes up. After the final level 4 it returns to 2, where the
        // levels of the last unlocked part begin, and not to 1.
        Assert.Equal([2, 3, 4, 2, 3], levels);
        Assert.Equal(MergePartName.Shark_Fin, Progress.GetPresentPart());
    });

    // A save made before the last course was added keeps the levels it copied when the part was unlocked.
    [Fact]
    public void ASaveRacesTheCoursesAddedSinceItsPartWasUnlocked()
    {
        using var data = new TempFolder();
        PartUnlock last = PartUnlocks.Ranges[^1];
        Fresh.Run(data, _ =>
        {
            var part = new PartInfo { partName = last.Part, isUnlock = true, startLevel = last.StartLevel };
            // A final level equal to the start level makes the save look as if the part had just
            // one course. The next load has to raise it to the value in PartUnlocks.
            part.finalLevel = part.startLevel;
            Progress.SetPartInfo(part);
            Progress.gameInfo.presentPart = part;
            Progress.gameInfo.morvidLevel = part.startLevel;
            // The fields of gameInfo were changed directly, so the record must be handed over
            // again before ModifiedRegistry for the changes to be stored.
            Progress.SetRecord(RecordKey.GameInfo, Progress.gameInfo);
            Progress.ModifiedRegistry();
        });

        Fresh.Run(data, _ =>
        {
            List<int> levels = [];
            for (int level = last.StartLevel; level <= last.FinalLevel; level++)
            {
                // The level is read before it is advanced, so the list runs from the start level
                // to the final one and leaves out the wrap after it.
                levels.Add(Progress.morvidLevel);
                Progress.SetNextMorvidLevel();
            }

            Assert.Equal(Enumerable.Range(last.StartLevel, last.FinalLevel - last.StartLevel + 1), levels);
            Assert.Equal(last.FinalLevel, Progress.GetPartInfo(last.Part).finalLevel);
        });
    }

    [Fact]
    public void ARestoredArchiveReplacesTheLiveRecordsAndItsWildNumbersAreMended() => Fresh.Run(game =>
    {
        Progress.SetKnapsack(StuffType.Money, 50);
        Preferences.SetString(
            "idle_game_data", """{"knapsack": "{\"Money\":-9,\"Gene\":3}", "gameinfo": "{\"morvidLevel\":-4}"}""");
        // Changing the preferences alone does not touch the live records; this message makes the
        // manager read them again. The 50 coins are gone, -9 becomes 0 and level -4 becomes 1,
        // with one warning for each mended number.
        Message.Send(MsgType.GAME_IDLE_READ_ARCHIVE);

        Assert.Equal((0, 3, 1), (Money, Progress.GetKnapsack(StuffType.Gene), Progress.morvidLevel));
        Assert.Equal(2, game.TakeWarnings().Length);
    });

    [Fact]
    public void AMachineRecordKnowsItsIdAndOneWithoutIsNotSaved() => Fresh.Run(game =>
    {
        MachineRecord record = MachineRecords.Of("machine_new");
        record.outputCount = 3;
        Progress.SetMachineRecord(record);
        // This record was made directly and has no id, so there is no key to save it under.
        Progress.SetMachineRecord(new MachineRecord { outputCount = 4 });

        Assert.Equal("machine_new", record.recordId);
        Assert.Equal(3, GameData.Read<MachineRecord>("machine_new")!.outputCount);
        Assert.Null(GameData.Read<MachineRecord>(""));
        Assert.Equal(["@IdleInfoManager a machine record without an id is not saved"], game.TakeWarnings());
    });
}
