namespace GlintDash.Engine.Navigation;

/// <summary>Moves its object to a destination by the shortest way over a <see cref="WalkableArea"/>.</summary>
public sealed class Navigator(WalkableArea area) : Component
{
    private readonly List<Vector3> _path = [];
    private int _next;

    /// <summary>Units per second.</summary>
    public float Speed { get; set; } = 3;

    /// <summary>Degrees per second.</summary>
    public float TurnSpeed { get; set; } = 360;

    public bool IsMoving => _next < _path.Count;

    /// <returns>False when no way leads there; the object then stays where it is.</returns>
    public bool GoTo(Vector3 destination)
    {
        _next = 0;
        return area.FindPath(Transform.Position, destination, _path);
    }

    protected override void OnFrame()
    {
        if (!IsMoving)
        {
            return;
        }

        Vector3 position = Transform.Position;
        Vector3 turn = _path[_next];
        Vector3 ahead = (turn - position).Normalized;
        if (!ahead.IsNearZero)
        {
            Transform.Rotation =
                Quaternion.TurnTowards(Transform.Rotation, Quaternion.Facing(ahead), TurnSpeed * Clock.Delta);
        }

        // It slows for a bend rather than sliding through it sideways.
        float pace = ahead.IsNearZero ? 1 : Scalar.Clamp01(Vector3.Dot(Transform.Forward, ahead));
        position = Vector3.MoveTowards(position, turn, Speed * pace * Clock.Delta);
        Transform.Position = position;
        if (position == turn)
        {
            _next++;
        }
    }
}
