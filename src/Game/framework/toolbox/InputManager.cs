/*
 * Turns the polled touch state into at most one event per frame.
 */
namespace GlintDash.Framework;

/// <summary>Offers the finger as events, each with its screen position.</summary>
public sealed class InputManager : BasicManager<InputManager>
{
    public event Action<Vector2>? onTouchBegin;

    public event Action<Vector2>? onTouchMove;

    public event Action<Vector2>? onTouchEnd;

    protected override void OnFrame()
    {
        // The order matters: a frame that reports both a beginning and a touch raises only the
        // begin event. Moves are raised without comparing positions.
        Action<Vector2>? happened =
            Input.TouchBegan ? onTouchBegin :
            Input.IsTouching ? onTouchMove :
            Input.TouchEnded ? onTouchEnd : null;
        happened?.Invoke(Input.TouchPosition);
    }
}
