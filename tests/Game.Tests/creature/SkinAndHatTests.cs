/*
 * Checks which skins and hats a player owns, how they are stored, and what they do for speed,
 * rivals and sales. The state lies in FrankSkinModel.inst and in Preferences, so each test starts
 * from a Fresh game. Where storage matters, two games share one TempFolder and the second must
 * read what the first left there.
 */
using static GlintDash.Creature.MergePartName;

namespace GlintDash.Tests;

public sealed class SkinAndHatTests
{
    [Theory]
    [InlineData((int)FrankHat.MAX)]
    [InlineData(-1)]
    public void ShortOrDamagedMarksAreLockedAndAnUnknownHatIsNone(int storedHat)
    {
        using var data = new TempFolder();
        Fresh.Run(data, _ =>
        {
            // One mark is too short and the other holds characters that are no flags. They are set
            // before Init, which has to cope with them.
            Preferences.SetString("skin_mark", "01");
            Preferences.SetString("hat_mark", "not a mark!");
            Preferences.SetInt("hat_ware", storedHat);
            FrankSkinModel.inst.Init();
            Assert.Equal(FrankHat.NONE, FrankSkinModel.inst.hatWare);

            FrankSkinModel.inst.UnlockSkin(Snowleo_Legs);
            FrankSkinModel.inst.UnlockHat(FrankHat.Witc);
        });

        Fresh.Run(data, _ =>
        {
            FrankSkinModel.inst.Init();
            // The first 1 was stored and stands for Crocodile_Tail; the second comes from
            // unlocking Snowleo_Legs. Places that the short mark lacked are filled with 0, and the
            // damaged hat mark keeps only the new hat.
            Assert.Equal("0100000000000001000000", Preferences.GetString("skin_mark", ""));
            Assert.Equal("00000000001".PadRight(37, '0'), Preferences.GetString("hat_mark", ""));
            Assert.Equal([Crocodile_Tail, Snowleo_Legs], FrankSkinModel.inst.FetchSkins());
            // Nothing called WareHat: unlocking the hat has also put it on, and that was stored.
            Assert.Equal(FrankHat.Witc, FrankSkinModel.inst.hatWare);
        });
    }

    [Fact]
    public void OnlyWornUnlockedSkinsAddSpeedAndEachOnlyOnce() => Fresh.Run(game =>
    {
        FrankSkinModel.inst.UnlockSkin(Rabbit_Legs);
        FrankSkinModel.inst.UnlockSkin(Shark_Fin);
        PuppetFrankCombiner body = game.Creature();
        float bonus = FrankensteinCfg.inst.FetchSkinData(Rabbit_Legs)!.speedMulti;

        body.Wear(Rabbit_Legs, Rabbit_Legs, Shark_Fin, Frog_Arms, Monkey_Arms);
        // One skin's bonus is the unit. Rabbit_Legs count once though put on twice, Shark_Fin adds
        // the second unit, and the locked arms add nothing.
        Assert.Equal(2, body.speedMulti / bonus, 0.001f);

        body.Wear(Cheetah_Legs, Eagle_Wings);
        Assert.Equal(0, body.speedMulti);

        // The skin list is emptied while Rabbit_Legs are still on. Taking them off afterwards must
        // not subtract their bonus again and push the speed below 0.
        body.Wear(Rabbit_Legs);
        body.Object.Require<PuppetSkinner>().InitSkinInfo([]);
        body.Wear(Cheetah_Legs);
        Assert.Equal(0, body.speedMulti);
    });

    [Fact]
    public void RivalsShowOffLockedSkinsAndTakeTurnsWithTheHatsThePlayerDoesNotWear() => Fresh.Run(_ =>
    {
        FrankSkinModel model = FrankSkinModel.inst;
        Array.ForEach(Enum.GetValues<MergePartName>()[2..16], model.UnlockSkin);
        FrankSkinModel.partPlayIgnore = Shark_Fin;
        Assert.Equal([Cheetah_Legs, Crocodile_Tail, Shark_Fin], model.RdmSkins4AI(3).Order());
        // The argument is not a plain count: 3 gives three skins, but 1 gives two.
        Assert.Equal(2, model.RdmSkins4AI(1).Count);

        model.WareHat(FrankHat.Pirate);
        Assert.Equal(FrankHat.NONE, model.DealHat(run: 2));
        Assert.Equal([FrankHat.NONE, FrankHat.Leprechaun, FrankHat.Jester], Deal(3, run: 9));
        FrankHat[] others = [.. Enum.GetValues<FrankHat>().Except([FrankHat.Pirate, FrankHat.MAX])];
        // With one deal for each remaining choice, all must come up once before any repeats. NONE
        // is among them, Pirate is not, because the player wears it.
        Assert.Equal(others, Deal(others.Length, run: 99));

        FrankHat[] Deal(int count, int run) => [.. Enumerable.Range(0, count).Select(_ => model.DealHat(run)).Order()];
    });

    [Fact]
    public void ThePlayersHatFollowsTheChoiceAndGoesOnSaleEverySecondRun() => Fresh.Run(game =>
    {
        PuppetFrankCombiner body = game.Creature();
        foreach (FrankHat hat in Enum.GetValues<FrankHat>()[1..(int)FrankHat.MAX])
        {
            // A hat goes on sale at twice its number plus one: hat 1 is refused at 2 and offered
            // at 3, hat 2 is refused at 4 and offered at 5.
            Preferences.SetInt("cur_lv", 2 * (int)hat);
            Assert.False(FrankSkinUtils.CanHat4Sale(hat));
            Preferences.SetInt("cur_lv", 2 * (int)hat + 1);
            Assert.True(FrankSkinUtils.CanHat4Sale(hat));

            FrankSkinModel.inst.WareHat(hat);
            game.Step();
            // Single also proves that the hat of the round before is gone.
            Assert.Equal(hat.ToString(), Assert.Single(body.Object.GetAllInChildren<HatJoint>()).Object.Name);
        }

        FrankSkinModel.inst.WareHat(FrankHat.NONE);
        game.Step();
        Assert.Empty(body.Object.GetAllInChildren<HatJoint>());
    });
}
