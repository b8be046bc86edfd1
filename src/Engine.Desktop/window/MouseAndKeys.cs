/*
 * Turns the window library's input into calls on an InputFeed, once for each Poll: mouse first,
 * then keys, then arrows. The two fields remember the finger as the feed last heard of it, which
 * keeps presses and lifts paired. Mouse positions go through GameWindow.ToPicture first.
 */
using Raylib_cs;

namespace GlintDash.Engine.Desktop;

/// <summary>Polls the window and feeds the game: the mouse is the one finger, and Escape the back key.</summary>
internal sealed class MouseAndKeys
{
    private static readonly (KeyboardKey Physical, Key Meaning)[] Keys =
    [
        (KeyboardKey.Escape, Key.Back),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Home, Key.Home),
        (KeyboardKey.End, Key.End),
    ];

    private bool _isDown;
    private Vector2 _position;

    public void Poll(InputFeed feed)
    {
        Vector2? press = BriefClicks.Poll();
        FeedMouse(feed, press);
        FeedKeys(feed);
        // Opposite keys cancel out: Left and Right together give 0, Up alone gives (0, 1).
        feed.Arrows = new Vector2(
            Held(KeyboardKey.Right) - Held(KeyboardKey.Left), Held(KeyboardKey.Up) - Held(KeyboardKey.Down));
    }

    private static int Held(KeyboardKey key) => Raylib.IsKeyDown(key) ? 1 : 0;

    private static void FeedKeys(InputFeed feed)
    {
        // The queue also holds keys that were released again before this poll.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var struck)
        {
            foreach ((KeyboardKey physical, Key meaning) in Keys)
            {
                if (physical == struck)
                {
                    feed.Strike(meaning);
                }
            }
        }

        // The queue above gets a key only when it first goes down, so repeats are asked for here.
        // Back and Enter strike once however long they are held.
        foreach ((KeyboardKey physical, Key meaning) in Keys)
        {
            if (meaning is not (Key.Back or Key.Enter) && Raylib.IsKeyPressedRepeat(physical))
            {
                feed.Strike(meaning);
            }
        }

        // A character beyond U+FFFF arrives as one number and is typed as a string of two chars.
        while (Raylib.GetCharPressed() is > 0 and int character)
        {
            feed.Type(char.ConvertFromUtf32(character));
        }
    }

    private void FeedMouse(InputFeed feed, Vector2? press)
    {
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        Vector2 position = GameWindow.ToPicture(Raylib.GetMousePosition());
        // A noted press counts even if the button is up again by now: the feed then gets Press, a
        // Move if the mouse went on, and Lift, all in one poll.
        if (press is not null || (isDown && !_isDown))
        {
            // If the last press is still open, it ends where it was last seen before the new one
            // begins.
            Lift(feed, _position);
            _position = press is { } point ? GameWindow.ToPicture(point) : position;
            _isDown = true;
            feed.Press(_position);
        }

        // Runs with the button up as well, so the feed also hears of plain hovering.
        if (position != _position)
        {
            feed.Move(_position = position);
        }

        if (!isDown)
        {
            Lift(feed, position);
        }

        if (Raylib.GetMouseWheelMove() is not 0 and float notches)
        {
            feed.Scroll(notches);
        }
    }

    /// <summary>
    /// Does nothing unless a press is open, so a press is lifted only once.
    /// </summary>
    private void Lift(InputFeed feed, Vector2 position)
    {
        if (_isDown)
        {
            _isDown = false;
            feed.Lift(position);
        }
    }
}
