namespace GlintDash.Creature;

/// <summary>Moves or turns a piece of scenery for ever.</summary>
public sealed class PRSAutoTweener : Component
{
    public const int Position = 0;
    public const int Rotation = 1;

    internal Ease _ease;

    /// <summary>Offsets from where the object stands, or Euler angles.</summary>
    internal Vector3 _from;
    internal Vector3 _to;
    internal LoopKind _loopType;
    internal float _durMove;

    /// <summary><see cref="Position"/> or <see cref="Rotation"/>; any other value does nothing.</summary>
    internal int _typePRS;

    private Tween _tlMover;

    protected override void OnStart()
    {
        if (_typePRS == Position)
        {
            _tlMover = Transform.MoveLocalTo(Transform.LocalPosition + _to, _durMove);
            Transform.LocalPosition += _from;
        }
        else if (_typePRS == Rotation)
        {
            Transform.Angles = _from;
            _tlMover = Transform.SpinLocalTo(_to, _durMove);
        }

        _tlMover.Eased(_ease).Repeating(Tween.Forever, _loopType);
    }

    protected override void OnDestroy() => _tlMover.Stop();
}
