namespace GlintDash.Factory;

/// <summary>An item that rides on belts and lies on pick points, where its collider lets the player take it.</summary>
public sealed class LayItem : Component, IReusable
{
    public StuffType stuffType;

    /// <summary>What the truck pays for it, unless it is juice.</summary>
    public int worthMoney;
    public BoxCollider collider = null!;

    // PENDING(PutZone): public PutZone? zone; and public void BePick(), which removes the item from its zone.
    private Tween _posTween;
    private Tween _rotTween;

    public void BePickAgain(bool can) => collider.IsEnabled = can;

    public void SetLocalTransAnimation(Vector3 localPos, Vector3 localEuler, float duration, Ease ease, Action? onComplete)
    {
        _posTween.Stop();
        _rotTween.Stop();
        _posTween = Transform.MoveLocalTo(localPos, duration).Eased(ease);
        _rotTween = Transform.TurnLocalTo(localEuler, duration).Eased(ease).WhenDone(onComplete);
    }

    void IReusable.OnReuse() => BePickAgain(true);
}
