namespace GlintDash.Framework;

/// <summary>How a window arrives: by growing, or by sliding in from a side.</summary>
public enum FadeInType
{
    None,
    ScaleIn,
    UpIn,
    DownIn,
    LeftIn,
    RightIn,
}

/// <summary>How a window leaves.</summary>
public enum FadeOutType
{
    None,
    ScaleOut,
    UpOut,
    DownOut,
    LeftOut,
    RightOut,
    AlphaOut,
}

/// <summary>The tweens with which windows come and go. They run on real time: a window may stop the game.</summary>
internal static class WindowFade
{
    public static Tween Arrive(Window window, Panel content, FadeInType type, float seconds) => type switch
    {
        FadeInType.ScaleIn => Scale(window, 0, 1, seconds),
        FadeInType.UpIn => Slide(content, -Vector2.UnitY, Vector2.Zero, seconds),
        FadeInType.DownIn => Slide(content, Vector2.UnitY, Vector2.Zero, seconds),
        FadeInType.LeftIn => Slide(content, -Vector2.UnitX, Vector2.Zero, seconds),
        FadeInType.RightIn => Slide(content, Vector2.UnitX, Vector2.Zero, seconds),
        _ => Unknown($"DoShowAnimation un handele FadeInType:{type}"),
    };

    public static Tween Leave(Window window, Panel content, FadeOutType type, float seconds) => type switch
    {
        FadeOutType.ScaleOut => Scale(window, window.Scale.X, 0, seconds),
        FadeOutType.UpOut => Slide(content, Vector2.Zero, -Vector2.UnitY, seconds),
        FadeOutType.DownOut => Slide(content, Vector2.Zero, Vector2.UnitY, seconds),
        FadeOutType.LeftOut => Slide(content, Vector2.Zero, -Vector2.UnitX, seconds),
        FadeOutType.RightOut => Slide(content, Vector2.Zero, Vector2.UnitX, seconds),
        FadeOutType.AlphaOut => Alpha(content, content.Alpha, 0, seconds),
        _ => Unknown($"DoHideAnimation un handele fadeOutType:{type}"),
    };

    /// <summary>Undoes whatever a fade did, for a window that will be shown again.</summary>
    public static void Reset(Window window, Panel content)
    {
        window.Alpha = content.Alpha = 1;
        window.Scale = Vector2.One;
        content.Position = Vector2.Zero;
    }

    public static Tween Alpha(Widget widget, float from, float to, float seconds) =>
        Run(widget, from, to, seconds, static (faded, alpha) => faded.Alpha = alpha);

    public static Tween Scale(Widget widget, float from, float to, float seconds) =>
        Run(widget, from, to, seconds, static (scaled, scale) => scaled.Scale = new Vector2(scale));

    /// <summary>Moves between two places that are measured in screens.</summary>
    private static Tween Slide(Widget widget, Vector2 from, Vector2 to, float seconds) =>
        Run(widget, 0, 1, seconds, (slid, t) => slid.Position = Vector2.Lerp(from, to, t) * UIRoot.Current.Size);

    private static Tween Run(Widget widget, float from, float to, float seconds, Action<Widget, float> set)
    {
        set(widget, from);
        return Tween.Value(widget, from, to, seconds, set).InRealTime();
    }

    private static Tween Unknown(string problem)
    {
        Log.Warning("@WindowExtend->" + problem);
        return default;
    }
}
