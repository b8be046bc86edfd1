/*
 * Sets up the yard's timed gifts. The four gift assets are made once, as static fields, and Build
 * hands the system a template, a schedule and the shared points for each. Furnish runs through the
 * template and gives a pickup its model, its video sign and the trigger that holds the gift. The
 * doctor's two buffs refer to the same assets, so a change here reaches him too.
 */
namespace GlintDash.Content.Idle;

/// <summary>The four gifts that turn up in the yard now and then, each to be had for a video.</summary>
internal static class Pickups
{
    private const float StaySeconds = 40;
    private const float PauseSeconds = 140;

    public static readonly AdGainSO Cash = Gift(AdGainType.AddMoney, "一箱子钱", itemIcon: "coin");
    public static readonly AdGainSO Genes = Gift(AdGainType.AddGene, "一堆基因罐", itemIcon: "gene");
    public static readonly AdGainSO WalkFaster = Gift(AdGainType.BuffMoveSpeed, "行动速度", minutes: "3");
    public static readonly AdGainSO WorkFaster = Gift(AdGainType.BuffProduceSpeed, "生产速率", minutes: "3");

    public static void Build(SceneObject root)
    {
        List<Transform> points = [.. YardPlan.PickupPoints.Select(point => root.At("Point", point).Transform)];
        // The order of this array sets the first times: 30, 70, 110 and 150 seconds, so the gifts
        // do not all fall due together.
        root.Add(new AdGainSystem
        {
            _lstCreateInfo =
            [
                .. new[] { Cash, WalkFaster, Genes, WorkFaster }.Select((gift, index) => new AdGainCreateInfo
                {
                    triggerPref = new Template($"{gift.type}", pickup => Furnish(pickup, gift)),
                    firstTime = 30 + 40 * index,
                    intervalTime = PauseSeconds,
                    lstPoint = points,
                }),
            ],
        });
    }

    private static AdGainSO Gift(AdGainType type, string title, string itemIcon = "", string minutes = "") => new()
    {
        type = type,
        titleText = title,
        tipsText = minutes,
        itemImgURL = $"ui://Kit/{itemIcon}",
        iconImg = new Portrait(256).Of(() => GiftModel.Of(type, GoodsModel.ManySides)),
    };

    private static void Furnish(SceneObject pickup, AdGainSO gift)
    {
        GiftModel.Build(pickup.Child("Model"), gift.type);
        pickup.Sign(1.9f, x: 0.5f).Picture(KitPictures.Icon("video"), 0, 0, 0.7f);
        // The trigger goes on the sensing object, with the lifetime of this one pickup; the pause
        // between pickups belongs to the system.
        pickup.Sensing(0.8f, 0.8f).Add(new AdGainTrigger { gainSO = gift, _autoDestoryTimer = StaySeconds });
    }
}
