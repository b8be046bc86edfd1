/*
 * Drives the idle scene through its cheat tools and checks what reaches the player's progress and
 * the save. Each test runs inside Fresh.Run, boots with StartInFactory and then moves time on by
 * hand. The archive tests compare the purse or the stored text before and after a read, so their
 * order of save, change and read is what gives them meaning.
 */
using GlintDash.Content.Idle;
using static GlintDash.Tests.ConveyorMapDriver;

namespace GlintDash.Tests;

public sealed class CheatTests
{
    /// <summary>
    /// With this platform the cheat button is there to tap; the test that runs without it finds
    /// neither the tools nor the window.
    /// </summary>
    private static readonly Platform Development = new() { IsDevelopment = true };

    [Fact]
    public void A_player_cannot_reach_the_cheats() => Fresh.Run(game =>
    {
        game.StartInFactory();
        game.Run(1);
        Assert.Null(Scenes.Find<DeveloperTools>());
        Assert.Empty(WindowManager.GetWindows(WindowId.IDLE_CHEAT));
    });

    [Fact]
    public void The_cheat_window_unfolds_and_its_buttons_reach_the_factory() => Fresh.Run(Development, game =>
    {
        game.StartInFactory();
        game.Run(1);
        Assert.Null(UIRoot.Current.FindShown("lstCheatButton"));
        game.Tap(UIRoot.Current.FindShown("btnDisplay")!.ScreenCentre);
        // Buttons are picked by their place among the list's children, so a button put in between
        // shifts which cheat is tapped.
        foreach (int button in (int[])[0, 1, 4, 8])
        {
            game.Tap(((Panel)UIRoot.Current.FindShown("lstCheatButton")!).Children[button].ScreenCentre);
            game.Run(2);
        }

        Assert.Equal((99999999, 100, true), (Purse, Progress.collectCount, MapManager.IsOnRecipeMap));
        Assert.Equal(20, Doctor.inst._storage.GetProductCount(ProductType.PRO_GREEN));
        // Read back from the save and not from the scene, to show that the goods given by the
        // cheat were also stored.
        var saved = SaveFile.Main.Get<Dictionary<ProductType, int>>(SaveKeyDef.Player_Knapsack)!;
        Assert.Equal(20, saved[ProductType.PRO_GREEN]);
    });

    [Fact]
    public void Saving_never_overwrites_and_reading_goes_by_text_order_and_names_what_it_read() => Fresh.Run(game =>
    {
        game.StartInFactory();
        // SetKnapsack adds, so the three archives hold 1, 2 and 3 coins in the order they are
        // saved; the one saved under NoIndex comes out as _3.
        foreach (int number in (int[])[2, 10, RegistryModifier.NoIndex])
        {
            Progress.SetKnapsack(StuffType.Money, 1);
            RegistryModifier.SaveArchive(number);
        }

        // These calls must leave the count and the purse as they are: no archive has number 7, and
        // position 3 lies past the last of three.
        RegistryModifier.DeleteArchive(7);
        RegistryModifier.CoverCheatArechive();
        RegistryModifier.ReadArchive(3);
        Assert.Equal((3, 3), (RegistryModifier.ArchiveCount, Purse));
        // Text order puts _10 before _2, so position 0 gives back the second save with its 2
        // coins.
        foreach ((int position, string key, int coins) in new[] { (0, "_10", 2), (1, "_2", 1), (2, "_3", 3) })
        {
            RegistryModifier.ReadArchive(position);
            game.Step(2);
            Assert.Equal(coins, Purse);
            Assert.Contains(
                UIRoot.Current.Descendants().OfType<Label>(), toast => toast.Text == $"加载存档:CheatArechive{key}成功");
        }
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Nothing_that_was_running_writes_over_a_restored_archive(int map) => Fresh.Run(Development, game =>
    {
        SaveFile.Main.Set(SaveKeyDef.MapManager, map);
        game.StartInFactory();
        game.Run(1);
        RegistryModifier.SaveArchive(0);
        string[] before = StoredProgress();

        // Sets a buff, carried genes and a delivery going, so that something is under way that
        // could still write after the read.
        Array.ForEach([Pickups.Genes, Pickups.WalkFaster], Doctor.inst.OnGetBenefitAds);
        PutDoctor(
            Scenes.FindAll<Receiver>().First(zone => zone.lstTypes.Contains(ProductType.PRO_GENE)).Transform.Position);
        game.Run(8);
        // Without a change here, the equality after the read would prove nothing.
        Assert.NotEqual(before, StoredProgress());

        RegistryModifier.ReadArchive(0);
        game.Run(0.5f);
        Assert.Equal(before, StoredProgress());
        Assert.True(WindowManager.IsOpened(WindowId.IDLE_MAIN) && UIRoot.Current.FindShown("btnDisplay")!.CanBeTouched);
    });

    /// <summary>All but the gene creator's record, whose timer counts by itself.</summary>
    private static string[] StoredProgress() =>
        [SaveFile.Main.Text,
            .. GameData.dicJson.Where(record => record.Key != RecordKey.Machine_AutoCreate)
            .Select(record => $"{record}")];
}
