/*
 * Builds the recipe map's guide: a list of hints, each tying a place to the saved state that
 * starts and stops it. Build joins the first order's steps and the purchases into the primary list
 * and keeps the nudges as branches; the handle gets all the hints, and the brain gets their
 * conditions, split the same way. Conditions are described through the Saved helpers, by record
 * key and field name, so progress is read from records and not tracked here.
 */
using static GlintDash.Content.Idle.Saved;
using static GlintDash.Framework.SaveKeyDef;

namespace GlintDash.Content.Idle;

/// <summary>
/// What the recipe map teaches: one order from gene to coin, then each purchase; and nudges for the idle.
/// </summary>
internal static class RecipeHints
{
    /// <summary>
    /// These names serve as keys into the saved records, so they must match the names that the
    /// records are written with.
    /// </summary>
    private const string Gene = nameof(ProductType.PRO_GENE);
    private const string White = nameof(ProductType.PRO_WHITE);
    private const string Orange = nameof(ProductType.PRO_ORANGE);
    private const string Chain = SaveKeyDef.WhiteProducer;
    private const string Stuff = nameof(ProducerData.stuffCount);
    private const string Made = nameof(ProducerData.productCount);

    private static readonly GuideRequire HasServed = Some(SaveKeyDef.OrderBrain, "0");
    private static readonly GuideRequire HasUpgraded = Upgraded(Producer_F5_Escalate);

    /// <summary>Genes come from the runs' rewards and, once it is bought, the gene creator.</summary>
    private static readonly GuideRequire RewardsWait = RecordedSome(RecordKey.GameInfo, nameof(GameInfo.rewardCount));
    private static readonly GuideRequire CreatorWorks =
        Recorded(RecordKey.Machine_AutoCreate, nameof(AutoCreateMachineRecord.isUnlock), isSet: true);

    public static void Build(SceneObject guide)
    {
        // Spreading into a list runs the FirstOrder iterator just once. Enumerating it again would
        // add a second set of hint objects to the guide, with conditions other than those the
        // brain holds.
        List<Introduce> primary = [.. FirstOrder(guide), .. Purchases(guide)];
        List<Introduce> branches = Nudges(guide);
        guide.Add(new GuideHandle
        {
            lstIntro = [.. primary, .. branches],
            _arrow = GuideArrowModel.Build(guide),
            _brainGuide = guide.Add(new GuideBrain
            {
                _lstPrimary = primary.ConvertAll(hint => hint.condition),
                _lstBranch = branches.ConvertAll(hint => hint.condition),
                baseCooldown = 8,
                upStage = 12,
                maxCooldown = 15,
            }),
        });
    }

    /// <summary>A step is over once the goods are seen further along, so a restart resumes in its place.</summary>
    private static IEnumerable<Introduce> FirstOrder(SceneObject guide)
    {
        // A path into the first desk's record: its order's items, then the orange one, then its
        // current count.
        GuideRequire delivered = Some(OrderDesk_0, nameof(Order.lstItems), Orange, nameof(OrderItem.current));
        (Plot Place, GuideRequire Ready, GuideRequire Done, bool IsShot)[] steps =
        [
            (YardPlan.RewardTable, RewardsWait, Carries(Gene), false),
            (YardPlan.GeneCreatorTray, CreatorWorks, Carries(Gene), false),
            (RecipePlan.GeneDrop, Always, Some(Chain, Gene), false),
            (RecipePlan.WhiteTray, Some(Chain, White), Carries(White), true),
            (RecipePlan.Orange.Drop, Always, Some(Producer_F5, Stuff), false),
            (RecipePlan.Orange.OutputTray, Some(Producer_F5, Made), Carries(Orange), false),
            (RecipePlan.Desks[0].Serve, Always, delivered, true),
        ];
        for (int i = 0; i < steps.Length; i++)
        {
            // Signs of later steps also end this one. For the white tray these are orange's stuff
            // and product counts, orange in hand and the delivery. Always is dropped, since it
            // would end the step at once. The last step has nothing after it, so its slice is
            // empty.
            IEnumerable<GuideRequire> furtherOn = steps[(i + 1)..]
                .SelectMany(later => new[] { later.Ready, later.Done })
                .Where(sign => sign != Always);
            // A first order served or a first upgrade bought ends every step, so a player who is
            // past the lesson isn't taken through it again.
            List<GuideRequire> stop = Any([steps[i].Done, .. furtherOn, HasServed, HasUpgraded]);
            yield return Hint(guide, steps[i].Place, [steps[i].Ready], stop, steps[i].IsShot);
        }
    }

    /// <summary>
    /// Orange has no unlock hint because its unlock price is 0; its hint is for the first upgrade.
    /// The other pads follow the order in which RecipeMap reveals them: second desk, green, blue.
    /// </summary>
    private static Introduce[] Purchases(SceneObject guide) =>
    [
        Hint(guide, RecipePlan.MoneyDesk, [Some(CollectDesk)], [None(CollectDesk), HasServed, .. Any(HasUpgraded)]),
        Hint(guide, RecipePlan.Orange.UpgradePad, Affords(Producer_F5_Escalate), [HasUpgraded], isShot: true),
        Unlock(guide, RecipePlan.Desks[1].Pad, OrderDesk_1_Escalate),
        Unlock(guide, RecipePlan.Green.UnlockPad, Producer_F6_Escalate),
        Unlock(guide, RecipePlan.Blue.UnlockPad, Producer_F7_Escalate),
    ];

    /// <summary>
    /// Where a nudge starts on Always, its stop list alone decides: the gene drop's hint, for one,
    /// ends when the hands hold no gene.
    /// </summary>
    private static List<Introduce> Nudges(SceneObject guide)
    {
        GuideRequire starved = None(Producer_F5, Stuff), fed = Some(Producer_F5, Stuff);
        // An armful is the carry limit at its first level, so later upgrades don't raise the
        // amount that brings up the bin hint. That hint gives way when the orange station is
        // starved, as the white is of use there.
        GuideRequire armfulOfWhite = AtLeast((int)Economy.CarryLimit[0].Value, Player_Knapsack, White);
        GuideRequire noWhite = None(Chain, White);
        // Shared by both gene sources: a gene in the chain or in the hands ends either hint.
        List<GuideRequire> geneOnWay = Any(Some(Chain, Gene), Carries(Gene));
        return
        [
            Hint(guide, RecipePlan.MoneyDesk, [Some(CollectDesk)], [None(CollectDesk)]),
            Hint(guide, RecipePlan.GeneDrop, [Always], [Lacks(Gene)]),
            Hint(guide, RecipePlan.Orange.Drop, [starved], Any(Lacks(White), fed)),
            Hint(guide, RecipePlan.BinDrop, [armfulOfWhite], Any(Lacks(White), starved, Carries(Orange))),
            Hint(guide, RecipePlan.Orange.OutputTray, [Always], Any(None(Producer_F5, Made), Carries(Orange))),
            Hint(guide, RecipePlan.WhiteTray, [starved], Any(None(Chain, White), Carries(White))),
            Hint(guide, YardPlan.RewardTable, [noWhite, RewardsWait], geneOnWay),
            Hint(guide, YardPlan.GeneCreatorTray, [noWhite, CreatorWorks], geneOnWay),
        ];
    }

    private static GuideRequire Carries(string kind) => Some(Player_Knapsack, kind);

    private static GuideRequire Lacks(string kind) => None(Player_Knapsack, kind);

    private static Introduce Unlock(SceneObject guide, Plot place, string pad) =>
        Hint(guide, place, Affords(pad), [Unlocked(pad)], isShot: true);

    /// <summary>
    /// Each call adds its own point to the guide, so a place used twice, such as the money desk,
    /// has two. Without isShot the camera shot is null.
    /// </summary>
    private static Introduce Hint(
        SceneObject guide, Plot place, List<GuideRequire> start, List<GuideRequire> stop, bool isShot = false)
    {
        SceneObject point = guide.At("Hint", place);
        var condition = new GuideConditionSO { lstStart = start, lstStop = stop };
        return new Introduce(condition, point.Transform, isShot ? IdleCameras.Shot(point, RecipePlan.View) : null);
    }
}
