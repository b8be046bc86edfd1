using static GlintDash.Content.Idle.Saved;
using static GlintDash.Framework.SaveKeyDef;

namespace GlintDash.Content.Idle;

/// <summary>What the recipe map teaches: one order from gene to coin, then each purchase; and nudges for the idle.</summary>
internal static class RecipeHints
{
    private const string Gene = nameof(ProductType.PRO_GENE);
    private const string White = nameof(ProductType.PRO_WHITE);
    private const string Orange = nameof(ProductType.PRO_ORANGE);
    private const string Chain = SaveKeyDef.WhiteProducer;
    private const string Stuff = nameof(ProducerData.stuffCount);
    private const string Made = nameof(ProducerData.productCount);

    public static void Build(SceneObject guide)
    {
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

    /// <summary>Each step is over once the goods are seen anywhere further along, so a restart resumes in the right place.</summary>
    private static IEnumerable<Introduce> FirstOrder(SceneObject guide)
    {
        (Plot Place, GuideRequire Ready, GuideRequire Done, bool IsShot)[] steps =
        [
            (YardPlan.GeneCreatorTray, Always, Some(Player_Knapsack, Gene), false),
            (RecipePlan.GeneDrop, Always, Some(Chain, Gene), false),
            (RecipePlan.WhiteTray, Some(Chain, White), Some(Player_Knapsack, White), true),
            (RecipePlan.Orange.Drop, Always, Some(Producer_F5, Stuff), false),
            (RecipePlan.Orange.OutputTray, Some(Producer_F5, Made), Some(Player_Knapsack, Orange), false),
            (RecipePlan.Desks[0].Serve, Always, Some(OrderDesk_0, nameof(Order.lstItems), Orange, nameof(OrderItem.current)), true),
        ];
        GuideRequire[] served = [Some(SaveKeyDef.OrderBrain, "0"), Upgraded(Producer_F5_Escalate)];
        return steps.Select((step, index) => Hint(
            guide,
            step.Place,
            [step.Ready],
            Any([.. steps[index..].Select(later => later.Done), .. steps[(index + 1)..].Select(later => later.Ready).Where(ready => ready != Always), .. served]),
            step.IsShot));
    }

    private static Introduce[] Purchases(SceneObject guide) =>
    [
        Hint(guide, RecipePlan.MoneyDesk, [Some(CollectDesk)], [None(CollectDesk), Some(SaveKeyDef.OrderBrain, "0"), .. Any(Upgraded(Producer_F5_Escalate))]),
        Hint(guide, RecipePlan.Orange.UpgradePad, [Affords(Producer_F5_Escalate)], [Upgraded(Producer_F5_Escalate)], isShot: true),
        Unlock(guide, RecipePlan.Desks[1].Pad, OrderDesk_1_Escalate),
        Unlock(guide, RecipePlan.Green.UnlockPad, Producer_F6_Escalate),
        Unlock(guide, RecipePlan.Blue.UnlockPad, Producer_F7_Escalate),
    ];

    private static List<Introduce> Nudges(SceneObject guide)
    {
        GuideRequire[] fullHands = [Some(Player_Knapsack, White), Some(Producer_F5, Stuff), Some(Producer_F5, Made)];
        return
        [
            Hint(guide, RecipePlan.MoneyDesk, [Some(CollectDesk)], [None(CollectDesk)]),
            Hint(guide, RecipePlan.GeneDrop, [Always], [None(Player_Knapsack, Gene)]),
            Hint(guide, RecipePlan.Orange.Drop, [None(Producer_F5, Stuff)], [None(Player_Knapsack, White), .. Any(Some(Producer_F5, Stuff))]),
            Hint(guide, RecipePlan.BinDrop, [.. fullHands], [None(Player_Knapsack, White), .. Any(None(Producer_F5, Stuff), Some(Player_Knapsack, Orange))]),
            Hint(guide, RecipePlan.Orange.OutputTray, [Always], Any(None(Producer_F5, Made), Some(Player_Knapsack, Orange))),
            Hint(guide, RecipePlan.WhiteTray, [None(Producer_F5, Stuff)], Any(None(Chain, White), Some(Player_Knapsack, White))),
            Hint(guide, YardPlan.GeneCreatorTray, [None(Chain, White)], Any(Some(Chain, Gene), Some(Player_Knapsack, Gene))),
        ];
    }

    private static Introduce Unlock(SceneObject guide, Plot place, string pad) =>
        Hint(guide, place, [Affords(pad)], [Unlocked(pad)], isShot: true);

    private static Introduce Hint(SceneObject guide, Plot place, List<GuideRequire> start, List<GuideRequire> stop, bool isShot = false)
    {
        SceneObject point = guide.At("Hint", place);
        var condition = new GuideConditionSO { lstStart = start, lstStop = stop };
        return new Introduce(condition, point.Transform, isShot ? IdleCameras.Shot(point) : null);
    }
}
