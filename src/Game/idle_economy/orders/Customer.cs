namespace GlintDash.IdleEconomy;

/// <summary>
/// Walks in along a path, goes wherever a desk sends it, gains an animal's body part and walks out. Its model looks
/// along the object's backward axis.
/// </summary>
public sealed class Customer : Component
{
    private const string WalkFlag = "IsWalk";
    private const float ArrivalDistance = 0.1f;
    private const float ShortestTurnDirection = 0.05f;

    private static readonly MergePartName[] AnimalParts =
    [
        .. Enum.GetValues<MergePartName>().Where(part =>
            part is not ((>= MergePartName.Human_Arms and <= MergePartName.Human_Legs) or MergePartName.MAX)),
    ];

    /// <summary>Raised once, at the end of the entry path.</summary>
    public DelegateDef.calleeCustomer2Void? onThroughPath;

    /// <summary>Where its money flies from.</summary>
    internal Transform paymentPoint = null!;

    /// <summary>Units per second.</summary>
    internal float _moveDistance;

    /// <summary>The share of the remaining turn taken each frame.</summary>
    internal float _turnSmoothTime;
    internal Animator _animator = null!;
    internal PuppetFrankCombiner _puppetFrank = null!;

    /// <summary>The vest, and the cloths it comes in.</summary>
    internal Renderer? _meshRenderer;
    internal List<Texture> _lstTexture = [];

    private List<Transform> _lstInitialPath = [];
    private int _currentIndex;

    /// <summary>On the way out, when the path is walked backwards.</summary>
    private bool _ordering;
    private Transform? _target;
    private Transform? _facing;

    public static MergePartName SelectAddPart() => Chance.Pick(AnimalParts);

    public void Init(List<Transform> path)
    {
        if (path.Count > 0)
        {
            _lstInitialPath = path;
            HeadFor(0);
        }
    }

    public void SetTarget(Transform? target) => _target = target;

    public void SetFacing(Transform? facing) => _facing = facing;

    public void SetListPath(List<Transform> path) => _lstInitialPath = path;

    /// <summary>As if it had walked the whole path.</summary>
    public void SetOrderState()
    {
        _target = null;
        _currentIndex = _lstInitialPath.Count - 1;
    }

    /// <summary>Leaves along the path, from the index it has reached back to the first point.</summary>
    public void OrderComplete()
    {
        _ordering = true;
        _facing = null;
        HeadFor(_currentIndex);
    }

    public void ChangePart() => _puppetFrank.AddPart(SelectAddPart());

    public void SetModelVestMat()
    {
        if (_lstTexture.Count > 0)
        {
            _meshRenderer?.OwnMaterial.Texture = Chance.Pick(_lstTexture);
        }
    }

    public bool IsAt(Transform point) => (point.Position - Transform.Position).Flat.Length() <= ArrivalDistance;

    protected override void OnFrame()
    {
        if (_target is null)
        {
            _animator.SetFlag(WalkFlag, false);
        }
        else if (IsAt(_target))
        {
            OnArrival(_target);
        }
        else
        {
            WalkToward(_target);
        }

        if (_facing is not null)
        {
            RudderTurning(Transform.Position - _facing.Position);
        }
    }

    private void HeadFor(int index)
    {
        _currentIndex = index;
        _target = _lstInitialPath[index];
    }

    private void WalkToward(Transform target)
    {
        Vector3 from = Transform.Position;
        Vector3 goal = target.Position with { Y = from.Y };
        Transform.Position = Vector3.MoveTowards(from, goal, _moveDistance * Clock.Delta);
        _animator.SetFlag(WalkFlag, true);

        // The way still to go, not this frame's step, which is too short to count at a high frame rate.
        RudderTurning(from - goal);
    }

    private void OnArrival(Transform reached)
    {
        _target = null;
        if (!_lstInitialPath.Contains(reached))
        {
            return;
        }

        int next = _currentIndex + (_ordering ? -1 : 1);
        if (next < 0)
        {
            Object.Destroy();
        }
        else if (next < _lstInitialPath.Count)
        {
            HeadFor(next);
        }
        else
        {
            onThroughPath?.Invoke(this);
            onThroughPath = null;
        }
    }

    private void RudderTurning(Vector3 direction)
    {
        if (direction.Length() >= ShortestTurnDirection)
        {
            float yaw = Transform.Angles.Y;
            yaw += Scalar.AngleBetween(yaw, direction.Heading) * Scalar.Clamp01(_turnSmoothTime);
            Transform.Angles = new Vector3(0, yaw, 0);
        }
    }
}
