/*
 * Turns a stick direction into a smoothed yaw and then walks along the way the body faces, so he
 * curves into a new direction. Doctor calls HandleMove each frame he may move, and SetSpeed when
 * stages change; the buff's factor stays separate and multiplies that speed.
 */
namespace GlintDash.IdleEconomy;

/// <summary>
/// Walks the doctor: he turns toward the stick's direction on the screen and goes at full speed or not at all.
/// </summary>
public sealed class MoveController : Component
{
    /// <summary>The walk-speed buff's multiplier.</summary>
    public float moveSpeedCft = 1;

    internal float _speed = 6;
    internal float _turnSmoothTime = 0.1f;
    internal float _minMoveStep = 0.25f;

    private CharacterMover _controller = null!;
    private float _turnSmoothVelocity;

    public bool isMoving { get; private set; }

    public float moveSpeed => _speed;

    public void SetSpeed(float speed) => _speed = Math.Max(speed, 0);

    public void HandleMove(float horizontal, float vertical)
    {
        var stick = new Vector3(horizontal, 0, vertical);
        if (!stick.IsNearZero)
        {
            // Adding the camera's yaw makes up on the stick mean away from the viewer.
            TurnToward(stick.Heading + (Camera.Main?.Transform.Angles.Y ?? 0));
        }

        float step = stick == Vector3.Zero ? 0 : 1;
        isMoving = step >= _minMoveStep;
        if (isMoving)
        {
            _controller.Walk(Transform.Forward * step * _speed * moveSpeedCft);
        }
    }

    protected override void OnStart() => _controller = Object.Require<CharacterMover>();

    private void TurnToward(float heading)
    {
        float yaw = Transform.Angles.Y;
        // Takes the short way round: from 350 toward 10 the target becomes 370, a turn of 20
        // degrees.
        float nearest = yaw + Scalar.AngleBetween(yaw, heading);
        yaw = Scalar.Spring(yaw, nearest, ref _turnSmoothVelocity, _turnSmoothTime, Clock.Delta);
        Transform.Angles = new Vector3(0, yaw, 0);
    }
}
