using GlintDash.Engine.Rendering;

namespace GlintDash.Engine.UI;

/// <summary>
/// The panel that all of the screen's UI hangs from, windows being its children. It is scaled into the screen with its
/// aspect kept.
/// </summary>
public sealed class UIRoot : Panel
{
    public static readonly Vector2 DesignSize = new(640, 1136);

    private const float NearlySameShape = 1.01f;

    private readonly TouchRouter _touches;
    private readonly WidgetTicker _ticker = new();

    private UIRoot()
    {
        Size = DesignSize;
        _touches = new TouchRouter(this);
        World.Current.Each(FramePhase.Input, _touches.Route);
        World.Current.Each(FramePhase.Interface, () => _ticker.Tick(this));
        RenderScene.Current.Overlays.Add(DrawOn);
    }

    public static UIRoot Current => World.Current.Get<Holder>().Root;

    /// <summary>
    /// Screen pixels to a UI unit. A screen of nearly the root's shape is covered, so no sliver shows.
    /// </summary>
    public static float PixelScale
    {
        get
        {
            Vector2 ratio = Device.Current.ScreenSize / DesignSize;
            (float fitting, float covering) = (Math.Min(ratio.X, ratio.Y), Math.Max(ratio.X, ratio.Y));
            return Current.MatchesWidth ? ratio.X : covering < fitting * NearlySameShape ? covering : fitting;
        }
    }

    /// <summary>Whether it fills the screen's width even when its height then does not fit.</summary>
    public bool MatchesWidth { get; set; }

    /// <summary>Where the finger is, in the root.</summary>
    public static Vector2 PointerPosition => ScreenToRoot(Input.TouchPosition);

    /// <summary>
    /// Whether a touch where the finger is would be caught by a widget, and so is not meant for the scene.
    /// </summary>
    public static bool IsPointerOverUI => Current.WidgetAt(PointerPosition) is not null;

    /// <summary>The frontmost visible window.</summary>
    public Window? TopWindow
    {
        get
        {
            for (int i = Children.Count - 1; i >= 0; i--)
            {
                if (Children[i] is Window { Visible: true } window)
                {
                    return window;
                }
            }

            return null;
        }
    }

    private static Vector2 Margin => (Device.Current.ScreenSize - DesignSize * PixelScale) / 2;

    public static Vector2 ScreenToRoot(Vector2 screenPoint) => (FlipY(screenPoint) - Margin) / PixelScale;

    public static Vector2 RootToScreen(Vector2 rootPoint) => FlipY(rootPoint * PixelScale + Margin);

    /// <summary>The widget that would catch a touch at a point of the root.</summary>
    public Widget? WidgetAt(Vector2 point) => Catch(point);

    /// <summary>The frontmost shown widget of a name, at any depth.</summary>
    public Widget? FindShown(string name) => Descendants().FindLast(widget => widget.Name == name && widget.IsShown);

    private static Vector2 FlipY(Vector2 point) => point with { Y = Device.Current.ScreenSize.Y - point.Y };

    private void DrawOn(ICanvas canvas)
    {
        Matrix3x2 placement = Matrix3x2.CreateScale(PixelScale) * Matrix3x2.CreateTranslation(Margin);
        Draw(new Pen(canvas, placement, PixelScale) { SnapsToPixels = true });
    }

    /// <summary>
    /// Keeps the world from disposing the root: windows are not closed one by one when the game ends.
    /// </summary>
    private sealed class Holder
    {
        public UIRoot Root { get; } = new();
    }
}
