namespace GlintDash.Factory;

/// <summary>Puts any object on a free or random slot point.</summary>
public class PlaceObjectToPoint : Component
{
    public List<Transform> lstPointTransf = [];
    public bool _isRandom;

    /// <summary>Whether a random point may be one that is taken.</summary>
    public bool _isOverflow;
    public Vector3 _eulerAngles;
    public TweenParameter _placeTween = new();

    public virtual Transform? PlaceToPoint(Transform? obj, bool anim) => PlaceToPoint(obj, lstPointTransf, anim);

    /// <summary>The point, or null when there is none; the object then stays where it is.</summary>
    public virtual Transform? PlaceToPoint(Transform? obj, List<Transform> points, bool anim)
    {
        if (obj is null || ChoosePoint(points) is not { } point)
        {
            return null;
        }

        obj.SetParent(point);
        if (!anim)
        {
            obj.LocalPosition = Vector3.Zero;
            return point;
        }

        obj.MoveLocalTo(Vector3.Zero, _placeTween.duration).Eased(_placeTween.ease).While(obj, point, IsStillBound);
        obj.TurnLocalTo(_eulerAngles, _placeTween.duration).Eased(_placeTween.ease).WhileInPlace();
        return point;
    }

    /// <summary>Closes the gaps.</summary>
    public void RefreshLocation()
    {
        foreach ((Transform obj, Transform point) in lstPointTransf.Occupants([]).Zip(lstPointTransf))
        {
            obj.SetParent(point);
            obj.LocalPosition = Vector3.Zero;
            obj.LocalAngles = _eulerAngles;
        }
    }

    /// <summary>An object that is taken on its way leaves from the point that it was bound for.</summary>
    private static bool IsStillBound(Transform obj, Transform point)
    {
        if (obj.Parent != point)
        {
            obj.Position = point.Position;
        }

        return obj.Parent == point;
    }

    private Transform? ChoosePoint(List<Transform> points) =>
        !_isRandom ? points.GetNoChlidTransform()
        : _isOverflow ? points.GetTransformRandom()
        : points.GetNoChlidTransformRandom();
}
