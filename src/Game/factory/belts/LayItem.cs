namespace GlintDash.Factory;

/// <summary>An item that rides on belts and lies on pick points, where its collider lets the player take it.</summary>
public sealed class LayItem : Component, IReusable
{
    public StuffType stuffType;

    /// <summary>What the truck pays for it, unless it is juice.</summary>
    public int worthMoney;
    public BoxCollider collider = null!;

    /// <summary>The first-generation stack that it lies in, if any.</summary>
    public PutZone? zone;

    private Tween _posTween;
    private Tween _rotTween;

    /// <summary>The kind of item that a template makes.</summary>
    public static StuffType KindOf(Template template)
    {
        SceneObject sample = Pool.Of(template).Take();
        Pool.Return(sample);
        return sample.Require<LayItem>().stuffType;
    }

    public void BePick() => zone?.RemoveItem(this);

    public void BePickAgain(bool can) => collider.IsEnabled = can;

    public void SetLocalTransAnimation(
        Vector3 localPos, Vector3 localEuler, float duration, Ease ease, Action? onComplete)
    {
        _posTween.Stop();
        _rotTween.Stop();
        _posTween = Transform.MoveLocalTo(localPos, duration).Eased(ease);
        _rotTween = Transform.TurnLocalTo(localEuler, duration).Eased(ease).WhenDone(onComplete);
    }

    void IReusable.OnReuse() => BePickAgain(true);
}
