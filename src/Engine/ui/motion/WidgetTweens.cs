using GlintDash.Engine.Tweening;

namespace GlintDash.Engine.UI;

/// <summary>
/// Tweens of a widget. They start from where it is now, run on real time and end when it is disposed.
/// </summary>
public static class WidgetTweens
{
    public static Tween TweenAlpha(this Widget widget, float alpha, float seconds) =>
        Tween.Value(widget, widget.Alpha, alpha, seconds, static (each, value) => each.Alpha = value).InRealTime();

    public static Tween TweenX(this Widget widget, float x, float seconds) =>
        Tween.Value(widget, widget.X, x, seconds, static (each, value) => each.X = value).InRealTime();

    public static Tween TweenY(this Widget widget, float y, float seconds) =>
        Tween.Value(widget, widget.Y, y, seconds, static (each, value) => each.Y = value).InRealTime();

    public static Tween TweenScale(this Widget widget, Vector2 scale, float seconds) =>
        Tween.Value(widget, widget.Scale, scale, seconds, static (each, value) => each.Scale = value).InRealTime();

    public static Tween TweenValue(this Widget widget, float from, float to, float seconds, Action<float> set) =>
        Tween.Value(from, to, seconds, set).OwnedBy(widget).InRealTime();

    /// <summary>Runs the action after a wait, unless the widget is disposed first.</summary>
    public static Tween After(this Widget widget, float seconds, Action action) =>
        Tween.Wait(seconds, widget).InRealTime().WhenDone(action);
}
