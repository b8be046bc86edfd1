namespace GlintDash.Runner;

/// <summary>
/// Keeps a runner's body a body's width clear of the others, so that a pack never reads as one lump. Only what is
/// seen moves: the collider stays on the runner's line, so every door, wall and bolt it meets, and so every race,
/// is as it would be without it. The player's body stands still and the rivals make room.
/// </summary>
public sealed class Elbowroom : Component
{
    /// <summary>Within this far of the middle a body may stand on either side; beyond it, only on its own.</summary>
    private const float Middle = 0.35f;

    private const float SmoothTime = 0.22f;

    private static readonly List<Elbowroom> Field = [];

    /// <summary>What is shifted: the body and the dust and spray at its feet.</summary>
    internal Transform[] _shown = [];

    /// <summary>From one body's middle to the next, in world units.</summary>
    internal float _width = 1.5f;

    /// <summary>Bodies further apart than this along the road are clear of each other.</summary>
    internal float _length = 3.5f;

    /// <summary>How far from the middle of the road a body may be shown.</summary>
    internal float _reach = 3.1f;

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

        // On a ring, or once past the line, the body goes back onto its line.
        float wanted = _voyager is { isSailing: true, forwardSpeed: > 0 } ? Wanted() : 0;
        _shift = Scalar.Spring(_shift, wanted, ref _velocity, SmoothTime, Clock.Delta);
        float scale = Transform.LocalScale.X;
        foreach (Transform shown in _shown)
        {
            shown.LocalPosition = shown.LocalPosition with { X = _shift / scale };
        }
    }

    /// <summary>The shift that clears every neighbour it can, kept on the road and on its own side of it.</summary>
    private float Wanted()
    {
        Vector3 right = _voyager.playerRight;
        float line = _voyager.offLocalPos;
        float wanted = 0;
        foreach (Elbowroom other in Field)
        {
            if (other == this)
            {
                continue;
            }

            // Measured from this body's line to the other's body where it is shown, so that two rivals who both
            // give way settle a whole width apart.
            Vector3 apart = other.Transform.Position + other._shift * right - Transform.Position;
            float across = Vector3.Dot(apart, right);
            if ((apart - across * right).Length() < _length && MathF.Abs(across) < _width)
            {
                bool givesLeft = across > 0 || (across == 0 && line > 0);
                wanted += (givesLeft ? -1 : 1) * (_width - MathF.Abs(across));
            }
        }

        float lowest = line > Middle ? Middle : -_reach;
        float highest = line < -Middle ? -Middle : _reach;
        return Math.Clamp(line + wanted, lowest, highest) - line;
    }
}
