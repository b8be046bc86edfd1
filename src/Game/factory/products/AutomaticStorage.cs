/*
 * Starts a transfer through PassTo whenever no flight is running, then flies the product to its
 * new parent's local zero, so the next one waits until that flight ends.
 */
namespace GlintDash.Factory;

/// <summary>Moves products from one holder to another by itself, one at a time.</summary>
public sealed class AutomaticStorage : Component
{
    internal SceneObject _withDrawObj = null!;
    internal SceneObject _depositObj = null!;
    internal TweenParameter _moveParam = null!;

    private Tween _move;
    private Transform? _moved;
    private Transform? _place;

    public IWithdraw withdraw => field ??= _withDrawObj.Require<IWithdraw>();

    public IDeposit deposit => field ??= _depositObj.Require<IDeposit>();

    public bool isDeposit => _move.IsRunning;

    protected override void OnFrame()
    {
        if (isDeposit)
        {
            if (_moved!.Parent != _place)
            {
                // A changed parent means the product was taken mid-flight; ending the flight lets
                // the next frame start another transfer.
                _move.Finish();
            }
        }
        else if (withdraw.PassTo(deposit) is { } product)
        {
            _moved = product.Transform;
            _place = _moved.Parent;
            _move = product.FlyHome(_moveParam);
        }
    }
}
