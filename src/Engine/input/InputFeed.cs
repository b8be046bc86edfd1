/*
 * Collects user actions in one queue and, at the beginning of each frame, turns them into the
 * state that Input reads. Release clears the last frame's wheel, text and keys, then applies
 * waiting actions in order until touch changes or the queue is empty.
 */
namespace GlintDash.Engine;

/// <summary>
/// Queues what the user does and releases it frame by frame. A frame takes at most one press or release, so even a
/// click shorter than a frame is seen going down and coming up.
/// </summary>
public sealed class InputFeed
{
    private readonly Queue<Happening> _waiting = new();

    public InputFeed() => World.Current.Each(FramePhase.Begin, Release);

    private enum Kind
    {
        Move,
        Press,
        Lift,
        Wheel,
        Key,
        Text,
    }

    /// <summary>
    /// Held state, not an event: it bypasses the queue and stays until set again.
    /// </summary>
    public Vector2 Arrows { get; set; }

    internal bool IsTouching { get; private set; }

    internal bool WasTouching { get; private set; }

    internal Vector2 Position { get; private set; }

    internal Vector2 Delta { get; private set; }

    internal float Wheel { get; private set; }

    internal string Typed { get; private set; } = "";

    internal List<Key> Keys { get; } = [];

    public void Press(Vector2 position) => _waiting.Enqueue(new Happening(Kind.Press, position));

    public void Move(Vector2 position) => _waiting.Enqueue(new Happening(Kind.Move, position));

    public void Lift(Vector2 position) => _waiting.Enqueue(new Happening(Kind.Lift, position));

    public void Scroll(float notches) => _waiting.Enqueue(new Happening(Kind.Wheel, new Vector2(0, notches)));

    public void Strike(Key key) => _waiting.Enqueue(new Happening(Kind.Key, Key: key));

    public void Type(string text) => _waiting.Enqueue(new Happening(Kind.Text, Text: text));

    private void Release()
    {
        Vector2 before = Position;
        WasTouching = IsTouching;
        Wheel = 0;
        Typed = "";
        Keys.Clear();
        // With Press and Lift both waiting, the first frame stops after Press (false to true) and
        // the next after Lift. Whatever follows the change, keys and text included, waits for a
        // later frame, which keeps the order.
        while (IsTouching == WasTouching && _waiting.TryDequeue(out Happening next))
        {
            Apply(next);
        }

        // A press frame gives zero, or the jump from the last known point would count as a drag. A
        // lift frame still reports its final movement.
        Delta = WasTouching ? Position - before : Vector2.Zero;
    }

    private void Apply(Happening happening)
    {
        switch (happening.Kind)
        {
            case Kind.Wheel:
                Wheel += happening.Point.Y;
                break;
            case Kind.Key:
                Keys.Add(happening.Key);
                break;
            case Kind.Text:
                Typed += happening.Text;
                break;
            default:
                Position = happening.Point;
                // A move keeps the touch state as it is, so it updates the position without ending
                // the loop in Release.
                IsTouching = happening.Kind == Kind.Move ? IsTouching : happening.Kind == Kind.Press;
                break;
        }
    }

    private readonly record struct Happening(
        Kind Kind, Vector2 Point = default, Key Key = default, string? Text = null);
}
