/*
 * Tours the idle HUD and its windows in the running game, for a player at level 8 with coins and
 * two machines part of the way through their stages. Tour sets up the records, boots, and passes
 * the HUD to TourHud, which brings up one panel after another by message and taps each away before
 * the next. TourOffers then goes through the gifts' popup, and two more windows end the round.
 */
using GlintDash.Content.Idle;
using GlintDash.Services;
using GlintDash.UI.Idle;

namespace GlintDash.Workbench;

/// <summary>The idle HUD with each of its panels, and the windows that open over the laboratory.</summary>
internal sealed class IdleWindowsSheet() : WindowSheet("windows_idle", columns: 6)
{
    protected override void Tour()
    {
        Preferences.SetInt(PrefsDef.CUR_LV, 8);
        IdleInfoManager.Inst.SetKnapsack(StuffType.Money, 1250);
        IdleInfoManager.Inst.SetRecord(RecordKey.Machine_BoxToBall, new MachineRecord { nextStage = 2 });
        IdleInfoManager.Inst.SetRecord(RecordKey.Machine_BallToJuice, new MachineRecord { nextStage = 1 });
        Game.Boot();
        Game.Run(3);
        // The HUD is found through its settings button, so that button has to be showing and be a
        // direct child of the frame.
        var hud = (UIPlaceFrame)UIRoot.Current.FindShown("btnSetting")!.Parent!;
        TourHud(hud);
        TourOffers();
        Visit(WindowId.IDLE_OFFLINE, ("offline reward", 3.5f));
        Visit(WindowId.SETTLE, ("new part", 3.5f));
    }

    private void TourHud(UIPlaceFrame hud)
    {
        // The second benefit starts 20 seconds after the first, so the two have different times
        // left in the picture.
        Doctor.inst.OnGetBenefitAds(Pickups.WalkFaster);
        Game.Run(20);
        Doctor.inst.OnGetBenefitAds(Pickups.WorkFaster);
        Message.Send(MsgType.GAME_IDLE_ADCOUNTDOWN, 3);
        Take("HUD", 0.5f);
        Message.Send(MsgType.GAME_IDLE_ADCOUNTDOWN);

        // The time left is stored before Begin is called, so that the countdown has something to
        // start from.
        SaveFile.Main.Set(SaveKeyDef.Buff_DoubleCoins, 35f);
        hud.compDoubleCoins.Begin();
        Doctor.inst.SendUpgradableInfo();
        Take("upgrades", 0.6f);
        UpgradablePropertySO properties = Doctor.inst._propertySO;
        // A stage equal to the number of costs is one past the last index: there is nothing left
        // to buy.
        properties.lstProperty[1].stage = properties.lstProperty[1].stageCost.Count;
        Message.Send(MsgType.GAME_IDLE_PORPERTY_DISPLAY, properties);
        Take("last stage", 0.6f);
        Game.Tap(hud.compProperties.btnClose.ScreenCentre);

        Message.Send(MsgType.GAME_IDLE_UNLOCK_MACHINE);
        Take("sell tip", 0.6f);
        Game.Tap(hud.compSellTip.btnNext.ScreenCentre);

        Message.Send(MsgType.GAME_IDLE_UNLOCK_MAP, 46);
        Take("map unlocked", 0.6f);
        Game.Tap(hud.compUnlockMap.btnGet.ScreenCentre);
        Game.Run(2);
    }

    private void TourOffers()
    {
        foreach (AdGainSO gift in new[] { Pickups.Cash, Pickups.Genes, Pickups.WalkFaster, Pickups.WorkFaster })
        {
            new AdGainTrigger { gainSO = gift }.OnEnterTrigger();
            Visit(WindowId.IDLE_POPUP, ($"{gift.type}", 0.6f));
        }

        WindowManager.Open(WindowId.IDLE_POPUP);
        Message.Send(MsgType.GAME_IDLE_POWER);
        Game.Run(4);
        if (UIAdCard.Showing is { } card)
        {
            Game.Tap(card.btnAdDone.ScreenCentre);
        }

        Visit(WindowId.IDLE_POPUP, ("rest", 0.6f));
    }
}
