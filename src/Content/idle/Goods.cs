using GlintDash.Content.Creature;
using GlintDash.Content.Runner;
using static GlintDash.ProductType;

namespace GlintDash.Content.Idle;

/// <summary>Everything that the factory makes, and its money.</summary>
internal static class Goods
{
    /// <summary>The height of one layer in a stack or on a tray.</summary>
    public const float Layer = 0.42f;

    /// <summary>A carrier takes goods from this far, so that it reaches the back of a tray from the front.</summary>
    private const float Reach = 1.15f;

    public static readonly ProductSO Gene = Kind(PRO_GENE);
    public static readonly ProductSO Box = Kind(PRO_BOX, StuffType.Box, Economy.BoxWorth);
    public static readonly ProductSO Ball = Kind(PRO_BURET, StuffType.Ball, Economy.BallWorth);
    public static readonly ProductSO Juice = Kind(PRO_JUICE, StuffType.Juice);
    public static readonly ProductSO Cyan = Kind(PRO_CYAN);
    public static readonly ProductSO Purple = Kind(PRO_PURPLE);
    public static readonly ProductSO White = Kind(PRO_WHITE);
    public static readonly ProductSO Orange = Kind(PRO_ORANGE);
    public static readonly ProductSO Green = Kind(PRO_GREEN);
    public static readonly ProductSO Blue = Kind(PRO_BLUE);

    public static readonly List<ProductSO> OfTheBelts = [Box, Ball, Juice];
    public static readonly List<ProductSO> Carried = [Gene, .. OfTheBelts, White, Orange, Green, Blue];

    public static readonly Template Coins = Money("Coins", MoneyModel.Coins);
    public static readonly Template Bullion = Money("Bullion", MoneyModel.Bullion);

    private static readonly Dictionary<ProductType, Texture> Pictures = [];

    /// <summary>The parts that the factory unlocks, behind one that the player starts with.</summary>
    public static TankConfig Parts { get; } = new()
    {
        lstGeneItem =
        [
            .. PartUnlocks.Ranges.Select(unlock =>
                new GeneTankItem(unlock.Part, PartCatalog.Of(unlock.Part).Icon, unlock.StartLevel, unlock.FinalLevel)),
        ],
    };

    /// <summary>Every save takes the parts' levels from <see cref="Parts"/> as it loads.</summary>
    public static void KeepStoredLevels() => Parts.KeepStoredLevels();

    public static Texture Picture(this ProductSO kind) => Pictures.TryGetValue(kind.type, out Texture? picture)
        ? picture
        : Pictures[kind.type] = new Portrait(128).Of(() => GoodsModel.Of(kind.type, GoodsModel.ManySides));

    public static List<ProductType> Types(this IEnumerable<ProductSO> kinds) => [.. kinds.Select(kind => kind.type)];

    private static ProductSO Kind(ProductType type, StuffType? ridesAs = null, int worth = 0)
    {
        var model = new Lazy<Mesh>(() => GoodsModel.Of(type).ToMesh($"{type}"));
        return new ProductSO(type, new Template($"{type}", item =>
        {
            // Goods always lie on something that has a shadow already.
            item.Add(new MeshRenderer(model.Value) { CastsShadow = false });
            item.Add(new Product { type = type });
            BoxCollider reach =
                item.Add(new BoxCollider { Size = new(2 * Reach, 5, 2 * Reach), Layers = IdleLayers.CarriersOnly });
            if (ridesAs is { } stuff)
            {
                item.Add(new LayItem { stuffType = stuff, worthMoney = worth, collider = reach });
            }
        }));
    }

    private static Template Money(string name, Func<Shape> shape)
    {
        var model = new Lazy<Mesh>(() => shape().ToMesh(name));
        return new Template(name, piece => piece.Add(new MeshRenderer(model.Value)));
    }
}
