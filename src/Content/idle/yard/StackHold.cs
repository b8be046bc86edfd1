namespace GlintDash.Content.Idle;

/// <summary>
/// Holds the doctor's stack where the factory's camera never sees it across his face: out in front of him while he
/// faces away or to a side, and round at his side while he faces the camera, so that a tall load stands beside him
/// and not over his head. His arms follow it through the animator.
/// </summary>
internal sealed class StackHold(Transform doctor, Transform stack, Animator animator) : Component
{
    /// <summary>The animator's number: where the stack is, in quarter turns to his right.</summary>
    public const string HoldNumber = "Hold";

    /// <summary>How far round from the way the camera looks the stack may stand: a little past square to it.</summary>
    private const float Widest = 92;

    /// <summary>How far past his side it swings before it goes round to the other side.</summary>
    private const float Overswing = 25;

    private const float DegreesPerSecond = 600;

    /// <summary>From his feet to the middle of the stack.</summary>
    public float Reach { get; init; } = 1;

    private float _turn;
    private int _side = 1;

    protected override void OnLateFrame()
    {
        float facing = doctor.Angles.Y;
        // The way the camera sees him, which is not quite the way it looks while he stands to one side.
        float seen = Camera.Main is { } camera ? Heading(doctor.Position - camera.Transform.Position) : 0;

        // His heading seen from the camera: 0 while he walks away from it, 180 while he walks towards it.
        float heading = Scalar.AngleBetween(seen, facing);
        float world = heading;
        if (MathF.Abs(heading) <= Widest)
        {
            _side = heading >= 0 ? 1 : -1;
        }
        else
        {
            // Turning on past the camera, he keeps the stack on the side it was on until it would go behind him.
            if (MathF.Abs(Scalar.AngleBetween(heading, _side * Widest)) > Widest + Overswing)
            {
                _side = -_side;
            }

            world = _side * Widest;
        }

        // Round from his own front, never past his back; it sweeps there through his front.
        float wanted = Math.Clamp(Scalar.AngleBetween(heading, world), -Widest - Overswing, Widest + Overswing);
        _turn = Scalar.MoveTowards(_turn, wanted, DegreesPerSecond * Clock.Delta);
        stack.LocalPosition = Quaternion.FromAngles(0, _turn, 0) * Vector3.Forward * Reach;
        stack.LocalRotation = Quaternion.FromAngles(0, 180 + _turn, 0);
        animator.SetNumber(HoldNumber, _turn / 90);
    }

    private static float Heading(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * 180 / MathF.PI;
}
