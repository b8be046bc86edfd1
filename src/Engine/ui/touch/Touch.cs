namespace GlintDash.Engine.UI;

internal enum TouchPhase
{
    Began,
    Moved,
    Ended,
    Clicked,
    Entered,
}

/// <summary>A touch on its way up from the widget that caught it. It is reused: do not keep it.</summary>
public sealed class Touch
{
    /// <summary>The widget that caught it.</summary>
    public Widget Target { get; internal set; } = null!;

    /// <summary>The widget whose listeners are being called.</summary>
    public Widget Listener { get; internal set; } = null!;

    /// <summary>In the root, like <see cref="Start"/> and <see cref="Delta"/>.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 Start { get; internal set; }

    public Vector2 Delta { get; internal set; }

    /// <summary>Whether lifting the finger may still count as a click.</summary>
    public bool CanClick { get; internal set; }

    internal bool IsStopped { get; set; }

    /// <summary>Keeps this event from the widgets further up.</summary>
    public void Stop() => IsStopped = true;

    public void CancelClick() => CanClick = false;
}
