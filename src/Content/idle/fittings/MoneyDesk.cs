/*
 * Assembles a mat on the map from its plot: the sensed object and model first, then the painted
 * coins, the counter's sign and the pile component, which is returned. The pile and a MatMood
 * share the desk object, and the mood reads the pile's money count to restyle the counter and
 * paint.
 */
namespace GlintDash.Content.Idle;

/// <summary>The mat on which earnings pile up.</summary>
internal static class MoneyDesk
{
    /// <summary>
    /// Slots along each edge of a layer: 3 × 3 gives the 9 passed as the floor count, so five
    /// layers ask for 45 slots.
    /// </summary>
    private const int Side = 3;
    /// <summary>
    /// Spaces the slots and is also the pile's floor height, so both change together.
    /// </summary>
    private const float Layer = 0.24f;
    private const float SignHeight = 0.35f;

    /// <param name="coinsPerPiece">What one piece of the pile stands for.</param>
    public static MoneyCollectDesk Build(
        SceneObject map, Plot plot, string saveKey, int coinsPerPiece, int mostPerPayment)
    {
        SceneObject desk = map.At("MoneyDesk", plot).Sensing(plot.Width, plot.Depth);
        desk.Show(FurnitureModel.MoneyMat(plot)).CastsShadow = false;
        desk.KeepWhole(plot, 0.4f);
        // The shorter side sets the size, so a 2 by 1.5 plot gets 0.9.
        SceneObject paint = Signs.MarkTray(desk, Vector3.Zero, height: 0.065f,
            size: Math.Min(plot.Width, plot.Depth) * 0.6f, KitPictures.Icon("coins"));

        // On the mat's front rim, so that it is read as the pile's, and clear of a guide's arrow over the pile.
        SceneObject counter = desk.Sign(SignHeight, z: -plot.Depth / 2 - 0.2f);
        MoneyCollectDesk pile = desk.Add(new MoneyCollectDesk
        {
            _dataKeyName = saveKey,
            _moneyPref = Goods.Coins,
            _bullionPref = Goods.Bullion,
            _lstPoint = desk.Slots(Side, Side, layers: 5, height: 0.08f, Layer),
            _floorCount = Side * Side,
            _floorHight = Layer,
            _createParam = new(0.45f, Ease.Linear),
            _singleMaximum = mostPerPayment,
            _moneyModelRatio = coinsPerPiece,
            _countTips = counter.Counter(KitPictures.Icon("coin")),
            _tipsOriginY = SignHeight,
            _tipsParam = new(0.2f, Ease.QuadOut),
            _explosive = desk.Add(new ExplosiveDrain
            {
                _randomOffPos = 0.7f,
                _targetOffPos = 0.8f,
                _offPosY = 1.3f,
                _updateOffRot = new Vector3(7, 11, 0),
                _offPosThreshold = 0.4f,
                _ease = Curve.Linear((0, 0.01f), (0.2f, 0.04f), (0.6f, 0.6f)),
            }),
        });
        // Comes after the pile, whose initializer puts the pictures and number on the counter;
        // gathered earlier, they would be missing from the list that the mood tints.
        desk.Add(new MatMood
        {
            _desk = pile,
            _counter = [.. counter.GetAllInChildren<CanvasRenderer>()],
            _counterBody = counter.Transform,
            _paint = [.. paint.GetAllInChildren<CanvasRenderer>()],
        });
        return pile;
    }
}
