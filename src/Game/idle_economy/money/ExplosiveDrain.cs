namespace GlintDash.IdleEconomy;

public delegate void PropRemoveEventHander(Transform trans);

/// <summary>Scatters props into the air and then pulls them, tumbling and ever faster, into a target.</summary>
public sealed class ExplosiveDrain : Component
{
    /// <summary>Raised with each prop that has reached the target.</summary>
    public PropRemoveEventHander? onPropRemove;

    internal float _randomOffPos;

    /// <summary>How far the scatter pushes a prop away from the target.</summary>
    internal float _targetOffPos;
    internal float _offPosY;

    /// <summary>Degrees a frame.</summary>
    internal Vector3 _updateOffRot;
    internal float _offPosThreshold;

    /// <summary>A prop's step in one frame, by the seconds since its launch.</summary>
    internal Curve _ease = null!;

    private readonly OrderedDictionary<Transform, float> _secondsInFlight = [];
    private readonly List<Transform> _arrived = [];
    private Transform? _target;

    /// <param name="target">Null keeps the last one.</param>
    public void ExplosiveDrainProps(List<Transform> props, Transform? target)
    {
        _target = target ?? _target;
        foreach (Transform prop in props)
        {
            if (_secondsInFlight.TryAdd(prop, 0))
            {
                Scatter(prop);
            }
        }
    }

    public void Remove(Transform prop) => _secondsInFlight.Remove(prop);

    protected override void OnFrame()
    {
        for (int i = 0; i < _secondsInFlight.Count; i++)
        {
            (Transform prop, float seconds) = _secondsInFlight.GetAt(i);
            prop.Turn(_updateOffRot);
            if (_target is null)
            {
                continue;
            }

            if (Vector3.Distance(prop.Position, _target.Position) <= _offPosThreshold)
            {
                _arrived.Add(prop);
                continue;
            }

            seconds += Clock.Delta;
            _secondsInFlight.SetAt(i, seconds);
            prop.Position = Vector3.MoveTowards(prop.Position, _target.Position, _ease.At(seconds));
        }

        foreach (Transform prop in _arrived)
        {
            Remove(prop);
            onPropRemove?.Invoke(prop);
        }

        _arrived.Clear();
    }

    private void Scatter(Transform prop)
    {
        prop.SetParent(null);
        Vector3 start = prop.Position;
        Vector3 away = _target is null ? Vector3.Zero : (start - _target.Position).Normalized;
        Vector3 scattered = start + HandyTools.RandomVector3(_randomOffPos) + away * _targetOffPos;
        prop.Position = scattered with { Y = start.Y + _offPosY };
        prop.Angles = HandyTools.RandomVector3(180);
    }
}
