/*
 * Compares the pointer with its last position on each call and turns the changes into touch
 * events. Route finds the widget under the pointer, updates hover and wheel, then handles a press
 * or a movement, and the lift last. The route traced at a press stays in _pressed until the lift,
 * so movement goes to the widgets the finger came down on, wherever it is now.
 */
namespace GlintDash.Engine.UI;

/// <summary>
/// Turns the finger into the widgets' touch events, which bubble from the widget that was hit to the root.
/// </summary>
internal sealed class TouchRouter(UIRoot root)
{
    private readonly Touch _touch = new();
    private readonly List<Widget> _pressed = [];
    private readonly List<Widget> _route = [];
    private Widget? _hovered;
    private Vector2 _lastPosition;

    public void Route()
    {
        Vector2 position = UIRoot.PointerPosition;
        bool hasMoved = position != _lastPosition;
        _touch.Position = position;
        _touch.Delta = position - _lastPosition;
        _lastPosition = position;
        // A still pointer without press, lift or wheel ends here, so a widget that slides under it
        // is not entered until the next input.
        if (!hasMoved && !Input.TouchBegan && !Input.TouchEnded && Input.Wheel == 0)
        {
            return;
        }

        Widget? hit = root.WidgetAt(position);
        Hover(hit);
        Scroll(hit);
        if (Input.TouchBegan)
        {
            Press(hit);
        }
        else if (hasMoved)
        {
            Bubble(TouchPhase.Moved, _pressed);
        }

        if (Input.TouchEnded)
        {
            Lift(hit);
        }
    }

    private static void Scroll(Widget? hit)
    {
        while (hit is not (null or ScrollPanel))
        {
            hit = hit.Parent;
        }

        (hit as ScrollPanel)?.Wheel(Input.Wheel);
    }

    private static void Trace(Widget? from, List<Widget> route)
    {
        route.Clear();
        for (; from is not null; from = from.Parent)
        {
            route.Add(from);
        }
    }

    private void Hover(Widget? hit)
    {
        Trace(hit, _route);
        // Drops, from the root end, the widgets the pointer was already within: going from one
        // child to its sibling enters the sibling but not their parent again.
        while (_route.Count > 0 && (_hovered?.IsWithin(_route[^1]) ?? false))
        {
            _route.RemoveAt(_route.Count - 1);
        }

        _hovered = hit;
        Bubble(TouchPhase.Entered, _route);
    }

    private void Press(Widget? hit)
    {
        _touch.Start = _touch.Position;
        _touch.CanClick = true;
        Trace(hit, _pressed);
        Bubble(TouchPhase.Began, _pressed);
    }

    /// <summary>The click goes to the widgets that the finger both came down on and left from.</summary>
    private void Lift(Widget? hit)
    {
        Bubble(TouchPhase.Ended, _pressed);
        // The route runs outward, so the first widget that also holds the hit becomes the click's
        // target: pressed on one child and lifted on its sibling, the parent is clicked.
        while (_pressed.Count > 0 && !(hit?.IsWithin(_pressed[0]) ?? false))
        {
            _pressed.RemoveAt(0);
        }

        if (_touch.CanClick)
        {
            Bubble(TouchPhase.Clicked, _pressed);
        }

        _pressed.Clear();
    }

    private void Bubble(TouchPhase phase, List<Widget> route)
    {
        _touch.IsStopped = false;
        for (int i = 0; i < route.Count && !_touch.IsStopped; i++)
        {
            _touch.Target = route[0];
            _touch.Listener = route[i];
            try
            {
                // An earlier listener may have disposed this widget. One that throws is logged,
                // and the others are still called.
                if (!route[i].IsDisposed)
                {
                    route[i].Raise(phase, _touch);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
