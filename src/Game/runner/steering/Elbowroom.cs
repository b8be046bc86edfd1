namespace GlintDash.Runner;

/// <summary>
/// Keeps a runner's body a body's width clear of the others, so that a pack never reads as one lump. Only what is
/// seen moves: the collider stays on the runner's line, so every door, wall and bolt it meets, and so every race,
/// is as it would be without it. Each gives way to the player, whose body stands still, and to the rivals that came
/// on before it, so that nobody dodges back and forth.
/// </summary>
public sealed class Elbowroom : Component
{
    /// <summary>Near a door a body keeps to its own half of the road, at least this far from the middle.</summary>
    private const float Middle = 0.35f;

    /// <summary>How near a door has to be for that.</summary>
    private const float DoorReach = 7;

    private const float SmoothTime = 0.22f;

    /// <summary>Climbers come onto a wall one by one from their lanes, and make room quicker, before they bunch up.</summary>
    private const float WallSmoothTime = 0.12f;

    private static readonly List<Elbowroom> Field = [];

    /// <summary>What is shifted: the body and the dust and spray at its feet.</summary>
    internal Transform[] _shown = [];

    /// <summary>From one body's middle to the next, in world units: wide enough for an elephant's ears.</summary>
    internal float _width = 1.9f;

    /// <summary>
    /// Bodies further apart than this along the road are clear of each other. Seen from the run camera, behind and
    /// above, the feet of one up to about this far ahead still stand in front of the other's head and ears.
    /// </summary>
    internal float _length = 5;

    /// <summary>How far from the middle of the road a body may be shown.</summary>
    internal float _reach = 3.1f;

    /// <summary>
    /// How far from the middle a climber may be shown on a wall, which is wider than any lane, and how far apart two
    /// climbers' middles are, with their arms out to the holds on either side: climbers spread across the wall rather
    /// than bunch up in their lanes, one over the other.
    /// </summary>
    internal float _wallReach = 3.1f;
    internal float _wallWidth = 1.95f;

    /// <summary>Whether it holds its place, and the others move round it.</summary>
    internal bool _holds;

    private PathVoyager _voyager = null!;
    private float _shift;
    private float _velocity;

    /// <summary>How far to the right of its line the body is shown.</summary>
    public float Shift => _shift;

    protected override void OnCreate() => _voyager = Object.Require<PathVoyager>();

    protected override void OnEnable() => Field.Add(this);

    protected override void OnDisable() => Field.Remove(this);

    protected override void OnLateFrame()
    {
        if (_holds)
        {
            return;
        }

        // In single file, on a ring, or standing past the line, the body goes back onto its line.
        bool isClimbing = _voyager.compass is { isMoveUp: true };
        float wanted = _voyager is { isSailing: true, forwardSpeed: not 0 } ? Wanted(isClimbing) : 0;
        _shift = Scalar.Spring(_shift, wanted, ref _velocity, isClimbing ? WallSmoothTime : SmoothTime, Clock.Delta);
        float scale = Transform.LocalScale.X;
        foreach (Transform shown in _shown)
        {
            shown.LocalPosition = shown.LocalPosition with { X = _shift / scale };
        }
    }

    /// <summary>
    /// The smallest shift that clears every body it gives way to, kept on the road, and near a door on the side of
    /// the door that the runner will really go through. Where nothing is clear, the least crowded place.
    /// </summary>
    private float Wanted(bool isClimbing)
    {
        // On a wall the doors are above, past the ledge, where the body is back on its line before it gets to them.
        bool keepsSide = !isClimbing && IsNearDoor();
        float line = _voyager.offLocalPos, reach = isClimbing ? _wallReach : _reach;
        float width = isClimbing ? _wallWidth : _width;
        float lowest = (keepsSide && line > Middle ? Middle : -reach) - line;
        float highest = (keepsSide && line < -Middle ? -Middle : reach) - line;
        int rank = Field.IndexOf(this);
        float best = 0, bestCrowding = float.MaxValue;

        // The candidates are its own line and either edge of the room that each body ahead of it in rank takes.
        for (int candidate = -1; candidate < 2 * Field.Count; candidate++)
        {
            if (candidate >= 0 && !GivesWayTo(candidate / 2, rank))
            {
                continue;
            }

            float shift = candidate < 0 ? 0 : Across(Field[candidate / 2]) + (candidate % 2 == 0 ? -width : width);
            shift = Math.Clamp(shift, lowest, highest);
            float crowding = Crowding(shift, rank, width);
            if (crowding < bestCrowding - 0.001f
                || (crowding < bestCrowding + 0.001f && MathF.Abs(shift) < MathF.Abs(best)))
            {
                (best, bestCrowding) = (shift, crowding);
            }
        }

        return best;
    }

    /// <summary>How far the body, shifted so, would overlap the bodies it gives way to, all told.</summary>
    private float Crowding(float shift, int rank, float width)
    {
        float crowding = 0;
        for (int i = 0; i < Field.Count; i++)
        {
            if (GivesWayTo(i, rank) && IsAlongside(Field[i]))
            {
                crowding += MathF.Max(width - MathF.Abs(shift - Across(Field[i])), 0);
            }
        }

        return crowding;
    }

    private static bool GivesWayTo(int other, int rank) => other != rank && (Field[other]._holds || other < rank);

    /// <summary>Where the other's body is shown, to the right of this runner's line.</summary>
    private float Across(Elbowroom other) =>
        Vector3.Dot(other.Transform.Position - Transform.Position, _voyager.playerRight) + other._shift;

    private bool IsAlongside(Elbowroom other)
    {
        Vector3 right = _voyager.playerRight;
        Vector3 apart = other.Transform.Position - Transform.Position;
        return (apart - Vector3.Dot(apart, right) * right).Length() < _length;
    }

    private bool IsNearDoor()
    {
        foreach (Transform door in FrankensteinPartDoor.allDoors)
        {
            if (Vector3.DistanceSquared(door.Position, Transform.Position) < DoorReach * DoorReach)
            {
                return true;
            }
        }

        return false;
    }
}
