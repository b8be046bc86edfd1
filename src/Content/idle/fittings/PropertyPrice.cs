using GlintDash.Engine.Storage;

namespace GlintDash.Content.Idle;

/// <summary>
/// Says on a property pad what its next upgrade costs: the cheapest property still to raise, or MAX once all are
/// at their last stage, as every other pad shows its price.
/// </summary>
internal sealed class PropertyPrice(UpgradablePropertySO table, string stagesKey) : Component
{
    public const float PriceX = 0.2f;
    public const float PriceY = -0.36f;

    internal TextRenderer _price = null!;
    internal SpriteRenderer _coin = null!;

    private bool _isStale = true;

    public UpgradablePropertySO Table => table;

    /// <summary>What the next upgrade costs; none once every property is at its last stage.</summary>
    public int? Price { get; private set; }

    /// <summary>The price of the next stage of the cheapest property, or none when all are at their last.</summary>
    public static int? Cheapest(UpgradablePropertySO table, IReadOnlyList<int>? stages)
    {
        int? cheapest = null;
        for (int i = 0; i < table.lstProperty.Count; i++)
        {
            UpgradablePropertyItem property = table.lstProperty[i];
            int stage = stages is not null && i < stages.Count ? Math.Max(stages[i], 1) : 1;
            if (stage < property.stageProperty.Count && stage < property.stageCost.Count
                && (cheapest is null || property.stageCost[stage] < cheapest))
            {
                cheapest = property.stageCost[stage];
            }
        }

        return cheapest;
    }

    protected override void OnCreate() => Message.AddListener(MsgType.GAME_IDLE_PORPERTY_UPGREADE, OnUpgrade);

    protected override void OnDestroy() => Message.RemoveListener(MsgType.GAME_IDLE_PORPERTY_UPGREADE, OnUpgrade);

    // The owner saves its new stages when it hears the same message, so the price is read again a frame later.
    protected override void OnFrame()
    {
        if (!_isStale)
        {
            return;
        }

        _isStale = false;
        SaveFile.Main.TryGet(stagesKey, out List<int>? stages);
        int? price = Price = Cheapest(table, stages);
        _coin.IsEnabled = price is not null;
        _price.Transform.LocalPosition = new Vector3(price is null ? 0 : PriceX, PriceY, -0.03f);
        (_price.Text, _price.Color) = price is { } coins
            ? (HandyTools.TransUnit(coins, 3), Palette.White)
            : (GameText.STACK_FULL, Palette.Gold);
    }

    private void OnUpgrade(object? payload) => _isStale = true;
}
