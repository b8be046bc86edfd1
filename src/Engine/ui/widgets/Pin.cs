namespace GlintDash.Engine.UI;

/// <summary>How a widget follows when its parent is resized. With none it keeps to the top left.</summary>
[Flags]
public enum Pin
{
    None = 0,
    Centre = 1,
    Right = 2,
    Width = 4,
    Middle = 8,
    Bottom = 16,
    Height = 32,

    /// <summary>Its place and size keep their share of the parent.</summary>
    Scale = 64,
}

internal static class Pinning
{
    public static void Follow(this Widget widget, Vector2 parentBefore, Vector2 parentNow)
    {
        Pin pin = widget.Pin;
        if (pin == Pin.None)
        {
            return;
        }

        if (pin.HasFlag(Pin.Scale) && parentBefore.X * parentBefore.Y > 0)
        {
            widget.Position *= parentNow / parentBefore;
            widget.Size *= parentNow / parentBefore;
            return;
        }

        Vector2 growth = parentNow - parentBefore;
        var shift = new Vector2(Share(pin, Pin.Right, Pin.Centre), Share(pin, Pin.Bottom, Pin.Middle));
        var stretch = new Vector2(pin.HasFlag(Pin.Width) ? 1 : 0, pin.HasFlag(Pin.Height) ? 1 : 0);
        widget.Position += growth * (shift + stretch * widget.Anchor);
        widget.Size += growth * stretch;
    }

    private static float Share(Pin pin, Pin whole, Pin half) => pin.HasFlag(whole) ? 1 : pin.HasFlag(half) ? 0.5f : 0;
}
