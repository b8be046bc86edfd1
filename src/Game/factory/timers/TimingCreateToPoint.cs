namespace GlintDash.Factory;

/// <summary>The timed spawner: at each time-out it makes objects and flies each one to a free slot.</summary>
public class TimingCreateToPoint : Component
{
    public PrefabsCreator creator = null!;
    public TimerTrigger timer = null!;

    /// <summary>Raised as each animated object sets off.</summary>
    public Action? onCreateEnd;

    internal Transform? _createPoint;
    internal List<Transform> _lstVacancyPoint = [];
    internal bool _isRandom;

    /// <summary>Whether a random slot is used when none is free.</summary>
    internal bool _isOverflow;
    internal int _onceCreateCount = 1;
    internal TweenParameter _createTween = new();

    /// <summary>How high an object hops on the way to its slot.</summary>
    internal float _hopHeight;

    public List<Transform> lstPoint => _lstVacancyPoint;

    public bool HasFreeSlot => _lstVacancyPoint.GetNoChlidTransform() is not null;

    public int OccupiedSlots => _lstVacancyPoint.OccupiedCount();

    public virtual void SetOnceCreateCount(int count)
    {
        if (count >= 0)
        {
            _onceCreateCount = count;
        }
    }

    public virtual void SetListVacancyPoint(List<Transform>? points)
    {
        if (points is { Count: > 0 })
        {
            _lstVacancyPoint = points;
        }
    }

    public virtual void CreatePrefabs()
    {
        for (int i = 0; i < _onceCreateCount; i++)
        {
            CreatePrefabsToTransform(isAnimated: true);
        }
    }

    /// <summary>Puts saved output back on the slots, without animation.</summary>
    public virtual void InitPrefabs(int count)
    {
        for (int i = 0; i < Math.Min(count, lstPoint.Count); i++)
        {
            CreatePrefabsToTransform(isAnimated: false);
        }
    }

    public virtual void CreatePrefabsToTransform(bool isAnimated)
    {
        if (ChooseSlot() is not { } slot || creator.CreatePrefabs()?.Transform is not { } created)
        {
            return;
        }

        created.Position = (_createPoint ??= Transform).Position;
        created.SetParent(slot);
        if (!isAnimated)
        {
            created.LocalPosition = Vector3.Zero;
            return;
        }

        created.MoveLocalTo(Vector3.Zero, _createTween.duration).Eased(_createTween.ease).Arcing(_hopHeight)
            .WhileInPlace();
        onCreateEnd?.Invoke();
    }

    protected override void OnStart()
    {
        timer.SetTiming(true);
        timer.onTimeOut += CreatePrefabs;
    }

    protected override void OnDestroy() => timer.onTimeOut -= CreatePrefabs;

    private Transform? ChooseSlot()
    {
        Transform? free = _isRandom ? null : _lstVacancyPoint.GetNoChlidTransform();
        return free ?? (_isRandom || _isOverflow ? _lstVacancyPoint.GetTransformRandom() : null);
    }
}
