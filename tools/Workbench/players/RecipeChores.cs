/*
 * Picks one errand at a time on the recipe map, where stations turn white into colours and desks
 * take the colours. TryErrand asks its chores in a fixed order and stops at the first that reports
 * an errand. Nothing is remembered between calls: each reads the storages, the orders and the
 * doctor's load again. At least one station must be unlocked, because the chores look for the
 * driest one and divide by their number.
 */
using GlintDash.Content.Idle;

namespace GlintDash.Workbench;

/// <summary>
/// On the recipe map: keeps the stations in white, fetches an armful of each colour and serves the desks.
/// </summary>
internal sealed class RecipeChores : IChores
{
    /// <summary>Fewer than this are not worth a walk.</summary>
    private const int Handful = 4;

    public Vector3 GeneDrop => RecipePlan.GeneDrop.Centre;

    public int GeneStock => Chain._unlimitedStorage.productCount;

    private static WhiteProducer Chain => Scenes.Find<WhiteProducer>()!;

    private static Porter Arms => Hands.Doctor._porter;

    public bool TryErrand(FactoryPlayer player)
    {
        List<ProducerBrain> stations = Scenes.FindAll<ProducerBrain>().FindAll(station => station._escalate.IsUnlocked);
        List<OrderDesk> desks = Scenes.FindAll<OrderDesk>();
        // Completing an order comes before supplying and fetching; a part delivery comes after
        // them, so the arms are loaded first where that is possible.
        if (TryServe(player, desks.Find(CanFill)) || TrySupply(player, stations) || TryFetch(player, stations, desks)
            || TryServe(player, desks.Find(CanHelp)) || TryEmptyArms(player, stations, desks))
        {
            return true;
        }

        player.Hands.Wait(0.5f);
        // Goods still lying on a tray count as an errand, so the player comes back to try again.
        // False lets FactoryPlayer wait or go racing.
        return Chain._whiteStorage.productCount > 0
            || stations.Exists(station => station._productStorage.productCount > 0);
    }

    private static int Carrying(ProductType type) => Hands.Doctor._storage.GetProductCount(type);

    private static ProductSO ColourOf(ProducerBrain station) => station._producer.formula.product;

    private static StationPlan PlanOf(ProducerBrain station) => new(station.Transform.Position.Z);

    private static bool CanHelp(OrderDesk desk) => desk.lstTypes.Any(type => Carrying(type) > 0);

    /// <summary>
    /// With 2 of 6 delivered, 4 in the arms are enough and 3 are not. Each item of the order has to
    /// pass.
    /// </summary>
    private static bool CanFill(OrderDesk desk) =>
        CanHelp(desk) && desk.handleOrder!.lstItems.TrueForAll(
            item => item.current + Carrying(item.Type) >= item.damand);

    private static bool TryServe(FactoryPlayer player, OrderDesk? desk)
    {
        if (desk is not null)
        {
            player.Hands.WalkTo(desk.Transform.Position, () => !CanHelp(desk));
            player.Hands.Wait(6, () => !CanHelp(desk));
        }

        return desk is not null;
    }

    /// <summary>Brings white to whichever station is about to run dry.</summary>
    private static bool TrySupply(FactoryPlayer player, List<ProducerBrain> stations)
    {
        // Counts white as the goods it will become: 3 finished, 1 white waiting and a ratio of 2
        // make 5.
        static int Reserve(ProducerBrain station) => station._productStorage.productCount
            + (station._stuffStorage.productCount + station._belt.productCount) * station._producer.depleteRatio;

        ProducerBrain driest = stations.MinBy(Reserve)!;
        if (Carrying(Goods.White.type) == 0)
        {
            if (Reserve(driest) >= Handful || Chain._whiteStorage.productCount < Handful || Arms.IsFull)
            {
                return false;
            }

            int room =
                stations.Sum(station => station._stuffStorage.maxDepositCount - station._stuffStorage.productCount);
            Take(player, RecipePlan.WhiteTray.Centre with { X = RecipePlan.Chain.East + 0.4f }, Chain._whiteStorage,
                Goods.White, room);
        }

        // The list is fixed before the round, driest first, but the load is checked before each
        // stop, so the round ends when the white is gone. If no station has room, the result is
        // false and the next chore gets its turn.
        List<ProducerBrain> open = [.. stations.Where(station => station._stuffStorage.HasRoom).OrderBy(Reserve)];
        foreach (ProducerBrain station in open.TakeWhile(_ => Carrying(Goods.White.type) > 0))
        {
            player.DropAt(PlanOf(station).Drop.Centre, Goods.White);
        }

        return open.Count > 0;
    }

    /// <summary>Once a colour runs short, tops each up to an equal share of the arms, the farthest first.</summary>
    private static bool TryFetch(FactoryPlayer player, List<ProducerBrain> stations, List<OrderDesk> desks)
    {
        // With 20 places and 3 stations the share is 5, which leaves 5 places over.
        int share = Arms.maxDepositCount / stations.Count - 1;
        bool IsWorthIt(ProducerBrain station) =>
            !Arms.IsFull && station._productStorage.productCount > 0 && Carrying(ColourOf(station).type) < share;
        bool IsShort(ProducerBrain station) => desks.Exists(desk =>
            desk.handleOrder?.ItemOf(ColourOf(station).type) is { } item
                && item.current + Carrying(item.Type) < item.damand);

        if (!stations.Exists(station => IsShort(station) && IsWorthIt(station)))
        {
            return false;
        }

        // One station that is both short and worth it starts the round, which then takes in the
        // others worth a stop. The test runs as each comes up, so full arms skip the rest.
        // AsEnumerable is needed because the list's own Reverse works in place and returns
        // nothing.
        foreach (ProducerBrain station in stations.AsEnumerable().Reverse().Where(IsWorthIt))
        {
            Plot tray = PlanOf(station).OutputTray;
            Take(player, new Vector3(tray.East + 0.7f, 0, tray.Z), station._productStorage, ColourOf(station), share);
        }

        return true;
    }

    /// <summary>
    /// Goes to the bin when the arms are full of what no desk wants, though one wants what could be fetched.
    /// </summary>
    private static bool TryEmptyArms(FactoryPlayer player, List<ProducerBrain> stations, List<OrderDesk> desks)
    {
        if (!Arms.IsFull || !desks.Exists(
            desk => stations.Exists(station => desk.lstTypes.Contains(ColourOf(station).type))))
        {
            return false;
        }

        player.Hands.WalkTo(RecipePlan.BinDrop.Centre);
        // Stops at half a load, 10 of 20, or after 3 seconds.
        player.Hands.Wait(3, () => Hands.Doctor._storage.productCount <= Arms.maxDepositCount / 2);
        return true;
    }

    private static void Take(FactoryPlayer player, Vector3 place, Storage tray, ProductSO kind, int wanted)
    {
        // The amount wanted is the total in the arms, not an addition to it. The same test can cut
        // the walk short, so nothing happens if it already holds.
        bool IsDone() => Carrying(kind.type) >= wanted || tray.productCount == 0 || Arms.IsFull;
        player.Hands.WalkTo(place, IsDone);
        player.Hands.Wait(4, IsDone);
    }
}
