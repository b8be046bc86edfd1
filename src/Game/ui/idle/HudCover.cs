namespace GlintDash.UI;

/// <summary>
/// What of the screen the idle HUD's buttons cover, so that the world's floating signs can keep out from under them:
/// a sign seen through a button reads as the button's, and the button as broken.
/// </summary>
public static class HudCover
{
    private static readonly List<Widget> Buttons = [];

    public static void Add(params ReadOnlySpan<Widget> buttons) => Buttons.AddRange(buttons);

    public static void Remove(params ReadOnlySpan<Widget> buttons)
    {
        foreach (Widget button in buttons)
        {
            Buttons.Remove(button);
        }
    }

    /// <summary>Whether a rectangle of the screen, in pixels from its bottom left, meets a button that shows.</summary>
    public static bool Meets(Rect pixels)
    {
        for (int i = 0; i < Buttons.Count; i++)
        {
            Widget button = Buttons[i];
            if (button.IsShown && button.Alpha > 0 && !Area(button).Intersect(pixels).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }

    private static Rect Area(Widget button) => Rect.Between(
        UIRoot.RootToScreen(button.LocalToRoot(Vector2.Zero)), UIRoot.RootToScreen(button.LocalToRoot(button.Size)));
}
