/*
 * Turns pads and the rows of upgrade panels into one list of offers, so that a buyer can compare
 * prices without knowing how each is paid. Name and price are fixed when All builds the list,
 * while PayOnPad acts on the game as it is when run. The buyer must be standing on Pad by then.
 */
using GlintDash.IdleEconomy;
using GlintDash.UI.Idle;

namespace GlintDash.Workbench;

/// <summary>Something that is on sale now: the pad to stand on, and the coins that are still missing.</summary>
internal sealed record Offer(string Name, Vector3 Pad, int Price, Action<Hands> PayOnPad)
{
    /// <summary>Every pad that shows, and every row of every upgrade panel.</summary>
    public static List<Offer> All() =>
    [
        .. Scenes.FindAll<UpgradedSystem>().SelectMany(pad => OnPad(
            pad, pad.unlockState ? pad._upgradeTrigger : pad._unlockTrigger, pad.stage,
            pad.PresentPrice - pad.PresentPaid)),
        .. Scenes.FindAll<EscalateSystem>().Where(pad => pad.data is not null).SelectMany(pad => OnPad(
            pad, pad.IsUnlocked ? pad._upgradeTrigger : pad._unlockTrigger, pad.CompletedUpgrades, pad.data!.remain)),
        .. Scenes.FindAll<IncreaseAdButton>().SelectMany(InPanel),
    ];

    private static int Purse => IdleInfoManager.Inst.GetKnapsack(StuffType.Money);

    private static IEnumerable<Offer> OnPad(Component owner, TriggerTimingCallback? trigger, int stage, int price)
    {
        if (trigger is { IsRunning: true })
        {
            yield return new Offer($"{owner.Object.Name} ({stage})", trigger.Transform.Position, price, hands =>
            {
                // Starting from 500 coins, a price of 120 ends the wait at 380. With fewer coins
                // than the price it ends at 0. A stopped trigger or 6 seconds end it too.
                int target = Purse - price;
                hands.Wait(6, () => Purse <= Math.Max(target, 0) || !trigger.IsRunning);
            });
        }
    }

    private static IEnumerable<Offer> InPanel(IncreaseAdButton pad)
    {
        (UpgradablePropertySO table, List<int> stages) = pad._sendObject.Require<IUpgradableInfoSend>() switch
        {
            Doctor doctor => (doctor._propertySO, doctor.lstPorpertiesStage),
            Truck truck => (truck._propertySO, truck.lstPorpertiesStage),
            Van van => (van._propertySO, van.lstPorpertiesStage),
            var unit => throw new NotSupportedException($"No scripted player upgrades a {unit.GetType().Name}."),
        };
        // A row's stage is the index of its next cost: with three costs, stage 2 asks for the last
        // and stage 3 drops the row.
        return table.lstProperty.Index().Where(row => stages[row.Index] < row.Item.stageCost.Count)
            .Select(row => new Offer(
            $"{GameText._(table.objectName)}: {GameText._(row.Item.tipText)} ({stages[row.Index]})",
            pad.Transform.Position,
            row.Item.stageCost[stages[row.Index]],
            hands => BuyRow(hands, row.Index)));
    }

    private static void BuyRow(Hands hands, int row)
    {
        hands.Wait(1.2f);
        // Relies on the list showing its rows in the table's order. With no panel up or a button
        // that cannot be touched, it returns without buying.
        if (UIRoot.Current.FindShown("listProperties") is ListPanel list
            && list.Children[row] is UIUpgradeAdItem { btnCost.CanBeTouched: true } item)
        {
            hands.Click(item.btnCost);
        }
    }
}
