namespace GlintDash.Engine;

/// <summary>
/// The one finger and the keys, as they stand in this frame. Screen points are pixels from the bottom left.
/// </summary>
public static class Input
{
    /// <summary>Where the host, or a scripted player, puts what the user does.</summary>
    public static InputFeed Feed => World.Current.Get<InputFeed>();

    public static bool IsTouching => Feed.IsTouching;

    public static bool TouchBegan => Feed.IsTouching && !Feed.WasTouching;

    public static bool TouchEnded => !Feed.IsTouching && Feed.WasTouching;

    public static Vector2 TouchPosition => Feed.Position;

    /// <summary>How far the finger was dragged since the last frame.</summary>
    public static Vector2 TouchDelta => Feed.Delta;

    /// <summary>The arrow keys held: X to the right and Y up, each -1, 0 or 1.</summary>
    public static Vector2 Arrows => Feed.Arrows;

    public static float Wheel => Feed.Wheel;

    public static string TypedText => Feed.Typed;

    public static bool WasPressed(Key key) => Feed.Keys.Contains(key);
}

public enum Key
{
    Back,
    Enter,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
