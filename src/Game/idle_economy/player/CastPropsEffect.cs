namespace GlintDash.IdleEconomy;

/// <summary>Throws a prop: it swells, spins past its target, swings back onto it and shrinks away.</summary>
public sealed class CastPropsEffect : Component
{
    internal float _animationTime;

    /// <summary>The value is the overshoot; the duration is the share of the throw spent on the way out.</summary>
    internal FloatTweenParameter _positionParam = null!;
    internal Ease _rotationParam;

    /// <summary>The value is the peak scale; the duration is the share of the throw spent growing.</summary>
    internal Vector3TweenParameter _scaleParam = null!;

    public void CastProps(Transform props, Transform target, Action? onComplete)
    {
        float growing = _scaleParam.duration * _animationTime;
        props.ScaleTo(_scaleParam.value, growing).Eased(_scaleParam.ease)
            .Then(props.ScaleTo(Vector3.Zero, _animationTime - growing).Eased(_scaleParam.ease));

        float outward = _positionParam.duration * _animationTime;
        Vector3 overshoot = target.Position + (target.Position - props.Position).Normalized * _positionParam.value;
        props.MoveTo(overshoot with { Y = props.Position.Y }, outward).Eased(_positionParam.ease)
            .WhenDone(() =>
                props.MoveTo(target.Position, _animationTime - outward).Eased(_positionParam.ease)
                    .WhenDone(onComplete));

        props.TurnTo(HandyTools.RandomVector3(180), _animationTime).Eased(_rotationParam);
    }
}
