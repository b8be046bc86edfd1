namespace GlintDash.Factory;

/// <summary>Rides on top of a store's pile and shows a marker while the store is full.</summary>
public sealed class FullWarning : Component
{
    internal SceneObject _warningObj = null!;
    internal Storage _storage = null!;

    /// <summary>The height of one layer, and the products in it.</summary>
    internal float _floorHight;
    internal int _floorCount = 1;

    /// <summary>Its value is the height over an empty store.</summary>
    internal FloatTweenParameter _moveParam = new();

    private int _layers = -1;
    private Tween _move;

    protected override void OnFrame()
    {
        int count = _storage.productCount;
        _warningObj.IsActive = count == _storage.maxDepositCount;
        int layers = (count + _floorCount - 1) / _floorCount;
        if (layers != _layers)
        {
            _layers = layers;
            _move.Stop();
            _move = Transform.LiftLocalTo(_moveParam.value + _floorHight * layers, _moveParam.duration)
                .Eased(_moveParam.ease);
        }
    }
}
