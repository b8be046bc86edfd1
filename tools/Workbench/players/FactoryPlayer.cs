/*
 * Plays the idle factory and its races in a headless game, one errand per turn of PlayUntil. An
 * errand clears the screen and chooses an offer, then collects coins, buys, feeds genes, does a
 * chore, or else waits or goes racing. Work that differs between the maps goes to an IChores,
 * which calls back into this player to move goods. GoRacing only leads to the runner scene; the
 * next turn of the loop finds that scene and plays the race.
 */
using GlintDash.Content.Idle;
using GlintDash.IdleEconomy;

namespace GlintDash.Workbench;

/// <summary>
/// Plays the whole game as a sensible player who watches no video: follows the guide, keeps the machines fed, sells,
/// buys the cheapest thing on offer, and goes racing when the genes run out.
/// </summary>
internal sealed class FactoryPlayer(HeadlessGame game)
{
    /// <summary>With fewer genes than this in the machine it is time to fetch more.</summary>
    private const int LowStock = 12;

    /// <summary>The step of the guide that sends the player on the second run.</summary>
    private const int RaceStep = 6;

    private readonly ConveyorChores _conveyor = new();
    private readonly RecipeChores _recipe = new();

    public event Action<Milestone>? Reached;

    public Hands Hands { get; } = new(game);

    public List<Milestone> Timeline { get; } = [];

    /// <summary>Whether it leaves the switch to the recipe map until nothing else is left to buy.</summary>
    public bool FinishesConveyorMap { get; init; }

    private static int Purse => IdleInfoManager.Inst.GetKnapsack(StuffType.Money);

    private IChores Chores => MapManager.IsOnRecipeMap ? _recipe : _conveyor;

    public static int Carrying(params IReadOnlyList<ProductSO> kinds) =>
        kinds.Sum(kind => Hands.Doctor._storage.GetProductCount(kind.type));

    /// <summary>The goods on a tray that the doctor could take.</summary>
    public static int LyingOn(Plot tray) => Scenes.FindAll<Product>().Count(product =>
        product.triggerPick && product.Object.Require<Collider>().IsEnabled
            && tray.Contains(product.Transform.Position));

    /// <summary>Plays, an errand at a time, until the goal is met or nothing is left to buy.</summary>
    public void PlayUntil(Func<bool> isDone, float minutes)
    {
        // The goal is tested between errands, so play can overrun it by the rest of one. With
        // nothing left on offer it returns without an error, goal met or not.
        for (float deadline = Clock.RealTime + minutes * 60; !isDone();)
        {
            if (Clock.RealTime > deadline)
            {
                throw new TimeoutException($"Still playing after {minutes} minutes; last: {Timeline.LastOrDefault()}");
            }

            if (Scenes.Active == SceneName.Runner)
            {
                Race();
            }
            else if (!TryErrand())
            {
                return;
            }
        }
    }

    public void TakeFrom(Plot tray)
    {
        Hands.WalkTo(tray.Centre with { Z = tray.South - 0.45f });
        WaitWhileLoadChanges(() => Hands.Doctor._porter.IsFull);
    }

    public void DropAt(Vector3 zone, params IReadOnlyList<ProductSO> kinds)
    {
        Hands.WalkTo(zone);
        WaitWhileLoadChanges(() => Carrying(kinds) == 0);
    }

    private bool TryErrand()
    {
        Hands.ClearScreen();
        int? guideStep = GuideSystem.Inst is { IsRunning: true, guideOver: false } guide ? guide.guideID : null;
        if (guideStep == RaceStep)
        {
            GoRacing();
            return true;
        }

        if (NextPurchase(guideStep) is not { } wanted)
        {
            return false;
        }

        MoneyCollectDesk desk = Scenes.Find<MoneyCollectDesk>()!;
        // Coins on the desk are worth the walk when the purse is empty or when they complete the
        // price. For a price of 100 and a purse of 40, 60 are fetched but 50 are left lying.
        if (desk.moneyCount > 0 && (Purse == 0 || Purse + desk.moneyCount >= wanted.Price) && Purse < wanted.Price)
        {
            Collect(desk);
        }
        else if (Purse >= wanted.Price)
        {
            Buy(wanted);
        }
        else if (!TryFeed() && !Chores.TryErrand(this))
        {
            IdleOrRace();
        }

        return true;
    }

    /// <summary>What the guide points at, or else the cheapest.</summary>
    private Offer? NextPurchase(int? guideStep)
    {
        List<Offer> offers = Offer.All();
        if (guideStep is not null)
        {
            IEnumerable<Vector3> ahead =
                GuideSystem.Inst!._lstGuideItem.Skip(guideStep.Value).Select(step => step.guidePoint.Position);
            // The first guide point, from the current step on, with an offer within 0.5 of it
            // decides. Without a match the dearest offer is taken; an empty list gives null.
            return ahead.Select(point => offers.Find(offer => Vector3.Distance(offer.Pad, point) < 0.5f))
                .FirstOrDefault(offer => offer is not null)
                ?? offers.MaxBy(offer => offer.Price);
        }

        // The switch pad is only ranked as the dearest. The offer keeps its real price, which
        // TryErrand then compares with the purse.
        return offers.MinBy(
            offer => FinishesConveyorMap && offer.Pad == ConveyorPlan.SwitchPad.Centre ? int.MaxValue : offer.Price);
    }

    private void Collect(MoneyCollectDesk desk)
    {
        Hands.WalkTo(desk.Transform.Position, () => desk.moneyCount == 0);
        if (!Timeline.Exists(milestone => milestone.Kind == MilestoneKind.FirstCoins))
        {
            Note(MilestoneKind.FirstCoins, "first coins");
        }
    }

    private void Buy(Offer offer)
    {
        int before = Purse;
        if (Vector3.Distance(Hands.Doctor.Transform.Position, offer.Pad) < 2)
        {
            // A pad sells one thing a visit.
            Hands.WalkTo(offer.Pad + new Vector3(offer.Pad.X > 0 ? -2 : 2, 0, -2));
        }

        Hands.WalkTo(offer.Pad);
        offer.PayOnPad(Hands);
        // An offer's name includes its stage, so a completed purchase makes this name vanish from
        // the pad. A pad paid only in part keeps its name, and nothing is noted yet.
        if (!Offer.All().Exists(still => still.Name == offer.Name && still.Pad == offer.Pad) && Purse != before)
        {
            Note(MilestoneKind.Purchase, $"{offer.Name} for {offer.Price}");
        }

        Hands.Wait(0.6f);
    }

    /// <summary>
    /// Genes already in the arms are delivered whatever the stock. Otherwise a trip needs a stock
    /// below LowStock, room in the arms, and 1 item on the reward table or 8 on the other tray.
    /// </summary>
    private bool TryFeed()
    {
        if (Carrying(Goods.Gene) == 0)
        {
            Plot tray = LyingOn(YardPlan.RewardTable) > 0 ? YardPlan.RewardTable : YardPlan.GeneCreatorTray;
            if (Chores.GeneStock >= LowStock || Hands.Doctor._porter.IsFull
                || LyingOn(tray) < (tray == YardPlan.RewardTable ? 1 : 8))
            {
                return false;
            }

            TakeFrom(tray);
        }

        DropAt(Chores.GeneDrop, Goods.Gene);
        return true;
    }

    private void IdleOrRace()
    {
        bool isGuided = GuideSystem.Inst is { IsRunning: true, guideID: < RaceStep };
        // Racing waits until the gene stock is empty, no TransferSave holds anything and, before
        // RaceStep, the truck has nothing unsold. A missing TransferSave gives null, which fails
        // the comparison.
        if (Chores.GeneStock > 0 || (isGuided && Scenes.Find<Truck>()!.UnsoldCount > 0)
            || Scenes.Find<TransferSave>()?.record.haveCount > 0)
        {
            Hands.Wait(1);
        }
        else
        {
            GoRacing();
        }
    }

    private void GoRacing()
    {
        Hands.WalkTo(YardPlan.LaunchZone.Centre);
        // The doctor may still be free before the loading window opens, and ClickThrough would
        // then return at once. If no race starts, it returns when he is free and a later errand
        // can try again.
        Hands.Wait(2, () => WindowManager.IsOpened(WindowId.IDLE_LOADING));
        Hands.ClickThrough(() => Scenes.Active == SceneName.Runner || Hands.IsFree);
    }

    private void Race()
    {
        int rank = new Racer(game).Race();
        // Hands.IsFree needs the idle scene, so the run is noted only once the doctor is back in
        // the factory.
        Hands.ClearScreen();
        Note(MilestoneKind.Run, $"run {RunCounter.FinishedRuns}: rank {rank}");
        Hands.Wait(1);
    }

    private void WaitWhileLoadChanges(Func<bool> isDone)
    {
        Storage load = Hands.Doctor._storage;
        // Starting at -1 forces a first look at the load. Counts of 0, 3 and 3, taken 0.6 seconds
        // apart, end the wait at the second 3, so a zone that takes no more cannot hold the
        // player.
        for (int before = -1; before != load.productCount && !isDone();)
        {
            before = load.productCount;
            Hands.Wait(0.6f, isDone);
        }
    }

    private void Note(MilestoneKind kind, string what)
    {
        Timeline.Add(new Milestone(Clock.RealTime, kind, what));
        Reached?.Invoke(Timeline[^1]);
    }
}

internal enum MilestoneKind
{
    Run,
    FirstCoins,
    Purchase,
}

internal sealed record Milestone(float Seconds, MilestoneKind Kind, string What)
{
    /// <summary>
    /// 3725 seconds print as 1:02:05; whole days are not shown.
    /// </summary>
    public override string ToString() => $@"{TimeSpan.FromSeconds(Seconds):h\:mm\:ss}  {What}";
}
