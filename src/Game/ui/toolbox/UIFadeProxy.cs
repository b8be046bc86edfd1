/*
 * Runs two tweens side by side, one for scale and one for alpha, and hangs the callback on the
 * scale tween, which never ends before the other.
 */
namespace GlintDash.UI;

/// <summary>Pops a widget in and out.</summary>
public static class UIFadeProxy
{
    public static readonly Vector2 vecStand = Vector2.One;

    private const float PopTime = 0.33f;
    private const float FadeInTime = 0.17f;
    private const float FadeOutTime = 0.2f;

    public static void FadeIn(Widget ui, Action? calleeIn = null)
    {
        (ui.Scale, ui.Alpha) = (Vector2.Zero, 0);
        ui.TweenScale(vecStand, PopTime).Eased(Ease.BackOut).WhenDone(calleeIn);
        ui.TweenAlpha(1, FadeInTime);
    }

    public static void FadeOut(Widget ui, Action? calleeOut = null)
    {
        ui.Alpha = 1;
        ui.TweenScale(Vector2.Zero, PopTime).Eased(Ease.BackIn).WhenDone(calleeOut);
        // Waits 0.33 - 0.2 = 0.13 s, so that both tweens end together.
        ui.TweenAlpha(0, FadeOutTime).After(PopTime - FadeOutTime);
    }
}
