/*
 * Checks GameData, the store of named records behind the progress, and PlayData, a tree that shows
 * the same data by path. The preferences hold one JSON object whose values are themselves JSON
 * texts, one for each record, so damage can lie in the outer text or in a single record. Save
 * takes a record's text and keeps the live object, PrefsSave writes the texts out, and Init reads
 * them back.
 */
using System.Text.Json;

namespace GlintDash.Tests;

public sealed class RecordStoreTests
{
    [Fact]
    public void ASaveIsLiveAtOnceAndStoredOnlyByAFlush() => Fresh.Run(game =>
    {
        var record = new Dictionary<string, int> { ["Money"] = 120 };
        GameData.Save("knapsack", record);
        Assert.Same(record, GameData.Read<Dictionary<string, int>>("knapsack"));
        Assert.Null(GameData.Read<GameInfo>("knapsack"));
        Assert.Equal("{}", Preferences.GetString("idle_game_data"));

        // The text was taken by Save, so this later change is visible in the live object but is
        // not part of the flush. A changed record has to be saved again.
        record["Money"] = 999;
        GameData.PrefsSave();
        Assert.Equal("""{"knapsack":"{\"Money\":120}"}""", Preferences.GetString("idle_game_data"));
    });

    /// <summary>
    /// In the first row a value is not a string, so the whole text is kept while the knapsack still
    /// loads. In the second only the broken record is kept, in a file of its own. In the third the
    /// outer text is cut, so nothing loads and the money is 0.
    /// </summary>
    [Theory]
    [InlineData("""{"odd": 1, "knapsack": "{\"Money\":5}"}""", "idle_game_data", "odd", 5)]
    [InlineData("""{"gameinfo": "{cut", "knapsack": "{\"Money\":5}"}""", "idle_game_data.gameinfo", "{cut", 5)]
    [InlineData("""{"knapsack": "{\"Mon""", "idle_game_data", "knapsack", 0)]
    public void WhatDoesNotParseIsKeptInAFileAndTheRestLoads(string stored, string keptAs, string kept, int money)
    {
        using var data = new TempFolder();
        Fresh.Run(data, game =>
        {
            Preferences.SetString("idle_game_data", stored);
            Assert.Equal(money, IdleInfoManager.Inst.GetKnapsack(StuffType.Money));
            Assert.Equal(1, IdleInfoManager.Inst.morvidLevel);
            Assert.All(game.TakeErrors(), error => Assert.StartsWith("@JsonUtlis parse json error", error));
        });

        Assert.Contains(kept, File.ReadAllText(data.PathOf(keptAs + ".damaged-1")));
    }

    [Fact]
    public void MachineAndTruckRecordsThatNoLongerFitAreSetAsideAsTheProgressLoads()
    {
        using var data = new TempFolder();
        Fresh.Run(data, game =>
        {
            string[] owned = [RecordKey.Machine_BallToJuice, RecordKey.Machine_TransferSave, RecordKey.Truck];
            // The text [1] is valid JSON but an array where a record needs an object, so it fails
            // only when read as its type.
            Preferences.SetString(
                "idle_game_data", JsonSerializer.Serialize(owned.ToDictionary(key => key, _ => "[1]")));
            // The first use of the manager loads the progress, and the records are checked then,
            // not when a machine or truck first asks for its own.
            _ = IdleInfoManager.Inst;

            string warnings = string.Join('\n', game.TakeWarnings());
            Assert.All(owned, key => Assert.Contains($"@GameData the record \"{key}\" does not parse", warnings));
            Assert.DoesNotContain(GameData.dicJson.Keys, owned.Contains);
        });

        Assert.True(File.Exists(data.PathOf($"idle_game_data.{RecordKey.Truck}.damaged-1")));
    }

    [Fact]
    public void ARecordThatCannotBeWrittenKeepsItsStoredText() => Fresh.Run(game =>
    {
        GameData.Save("m", new MachineRecord { schedule = 0.5f });
        // JSON has no NaN, so this text cannot be made. The error must leave the text of the save
        // before it, which Init then reads back as 0.5.
        GameData.Save("m", new MachineRecord { schedule = float.NaN });
        GameData.PrefsSave();
        GameData.Init();

        Assert.Equal(0.5f, GameData.Read<MachineRecord>("m")!.schedule);
        Assert.Single(game.TakeErrors());
    });

    /// <summary>
    /// A text that holds JSON is opened as a branch, but an object inside it is a leaf. The path
    /// therefore stops at b and ignores c, while a path that ends on a branch or finds no such name
    /// gives null.
    /// </summary>
    [Theory]
    [InlineData("root a d", "True")]
    [InlineData("root a n", "12")]
    [InlineData("root a none", "")]
    [InlineData("root a list", "JsonData array")]
    [InlineData("root a b c", "JsonData object")]
    [InlineData("root a missing", null)]
    [InlineData("root a", null)]
    [InlineData("root", null)]
    public void APathGivesTheTextOfTheFirstLeafItReaches(string path, string? expected)
    {
        var root = new PlayData("root", """{"a": "{\"b\":{\"c\":1},\"d\":true,\"n\":12,\"none\":null,\"list\":[]}"}""");
        Assert.Equal(expected, PlayData.GetValue(path.Split(' '), [root]));
    }

    [Fact]
    public void TheTreeShowsEachSaveYetSavingAndAskingEveryFrameAllocatesNothing() => Fresh.Run(game =>
    {
        IdleInfoManager progress = IdleInfoManager.Inst;
        string[] stage = ["oldData", "gameinfo", "idleStage"];
        Assert.Equal("0", PlayData.GetValue(stage, DataSharedCenter.rootData));

        progress.SetIdleLevel();
        MachineRecord busy = progress.GetMachineRecord("busy");
        long allocated = 0;
        for (int frame = 0; frame < 10; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            busy.outputCount = frame;
            progress.SetMachineRecord(busy);
            progress.GetKnapsack(StuffType.Money);
            PlayData.GetValue(stage, DataSharedCenter.rootData);
            // Each pass overwrites the last figure, so only the tenth frame counts and the earlier
            // ones may allocate while things warm up.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // This change is not saved, so the tree must still show the 9 from the last
        // SetMachineRecord.
        busy.outputCount = -1;
        Assert.Equal(0, allocated);
        Assert.Equal("1", PlayData.GetValue(stage, DataSharedCenter.rootData));
        Assert.Equal("9", PlayData.GetValue(["oldData", "busy", "outputCount"], DataSharedCenter.rootData));
    });
}
