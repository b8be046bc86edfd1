using GlintDash.Engine.Rendering;

namespace GlintDash.Engine.UI;

/// <summary>
/// Anything in the UI: a rectangle in its parent that can be moved, faded and touched. Its own space runs from (0, 0)
/// at the top left to its <see cref="Size"/>.
/// </summary>
public abstract class Widget : IDisposable, IDestroyable
{
    private Vector2 _size;
    private Painting? _painting;

    public event Action<Touch>? TouchBegan;

    /// <summary>Heard, like <see cref="TouchEnded"/>, wherever the finger goes after it came down here.</summary>
    public event Action<Touch>? TouchMoved;

    public event Action<Touch>? TouchEnded;

    public event Action<Touch>? Clicked;

    public event Action<Touch>? PointerEntered;

    public event Action? Moved;

    public event Action? Resized;

    public event Action? Disposed;

    public string Name { get; set; } = "";

    /// <summary>Whatever the layout's "data" attribute says.</summary>
    public string Data { get; set; } = "";

    /// <summary>It stays in front of siblings of a lower order, however late they come. Set it before adding.</summary>
    public int Order { get; set; }

    public Panel? Parent { get; internal set; }

    /// <summary>Where its <see cref="Anchor"/> lies in the parent.</summary>
    public Vector2 Position
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Moved?.Invoke();
            }
        }
    }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>A displacement on top of <see cref="Position"/>, for shakes and slides.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 Size
    {
        get => _size;
        set
        {
            Vector2 before = _size;
            if (before != value)
            {
                _size = value;
                OnResized(before);
                Resized?.Invoke();
            }
        }
    }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The point that <see cref="Position"/> places, as a share of the size.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>The point it is scaled and turned about, as a share of the size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    public Pin Pin { get; set; }

    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies its colours and those of its children.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Drains its colours and those of its children. It can still be touched.</summary>
    public bool Grayed { get; set; }

    public bool Visible { get; set; } = true;

    /// <summary>When false, touches pass through it and its children.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>Whether it catches touches even though nobody listens to it.</summary>
    public bool Solid { get; set; }

    /// <summary>When set, it is painted into a picture of its own, which is shown through this material.</summary>
    public Material? Filter { get; set; }

    public Painting Painting => _painting ??= new Painting();

    public bool IsDisposed { get; private set; }

    bool IDestroyable.IsDestroyed => IsDisposed;

    public bool IsOnStage => this is UIRoot || Parent is { IsOnStage: true };

    /// <summary>Whether it is on the stage, and neither it nor anything above it is hidden.</summary>
    public bool IsShown => IsPresent && (this is UIRoot || Parent is { IsShown: true });

    /// <summary>Its middle as a screen point: where a scripted player puts its finger.</summary>
    public Vector2 ScreenCentre => UIRoot.RootToScreen(LocalToRoot(Size / 2));

    /// <summary>Whether a touch on its middle would reach it now.</summary>
    public bool CanBeTouched => UIRoot.Current.WidgetAt(LocalToRoot(Size / 2))?.IsWithin(this) ?? false;

    public Vector2 TopLeft
    {
        get => Position - Anchor * Size;
        set => Position = value + Anchor * Size;
    }

    /// <summary>
    /// Set by the controllers; kept apart from <see cref="Visible"/> so that code and pages never fight.
    /// </summary>
    internal bool IsOffPage { get; set; }

    internal bool IsPresent => Visible && !IsOffPage;

    /// <summary>
    /// A scale that is only seen, so that a pressed button does not shrink away from under the finger.
    /// </summary>
    private protected float Squeeze { get; set; } = 1;

    private bool CatchesTouches =>
        Solid || (TouchBegan ?? TouchMoved ?? TouchEnded ?? Clicked ?? PointerEntered) is not null;

    private Matrix3x2 ToParent =>
        Matrix3x2.CreateScale(Scale, Pivot * Size)
        * Matrix3x2.CreateRotation(Rotation * Scalar.ToRadians, Pivot * Size)
        * Matrix3x2.CreateTranslation(TopLeft + Offset + (Parent?.ChildShift ?? default));

    public Vector2 LocalToRoot(Vector2 point) =>
        Parent?.LocalToRoot(Vector2.Transform(point, ToParent)) ?? point;

    public Vector2 RootToLocal(Vector2 point) => Parent is null ? point : FromParent(Parent.RootToLocal(point));

    public bool IsWithin(Widget ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void RemoveFromParent() => Parent?.Remove(this);

    /// <summary>Takes the size of the root, and keeps it.</summary>
    public void FillScreen()
    {
        Size = UIRoot.Current.Size;
        TopLeft = Vector2.Zero;
        Pin = Pin.Width | Pin.Height;
    }

    /// <summary>Moves to the middle of its parent, or of the root, and stays there.</summary>
    public void Centre()
    {
        TopLeft = ((Parent ?? UIRoot.Current).Size - Size) / 2;
        Pin = Pin.Centre | Pin.Middle;
    }

    /// <summary>Takes it off the stage for good, and ends its tweens.</summary>
    public virtual void Dispose()
    {
        IsDisposed = true;
        RemoveFromParent();
        Disposed?.Invoke();
        Disposed = null;
    }

    public override string ToString() => Parent is null or UIRoot ? Name : $"{Parent}/{Name}";

    /// <summary>The topmost widget, this or one below it, that catches a touch at a point of the parent.</summary>
    internal Widget? Catch(Vector2 parentPoint) => IsPresent && Touchable ? CatchLocal(FromParent(parentPoint)) : null;

    internal void Raise(TouchPhase phase, Touch touch)
    {
        OnTouch(phase, touch);
        Action<Touch>? listeners = phase switch
        {
            TouchPhase.Began => TouchBegan,
            TouchPhase.Moved => TouchMoved,
            TouchPhase.Ended => TouchEnded,
            TouchPhase.Clicked => Clicked,
            _ => PointerEntered,
        };
        listeners?.Invoke(touch);
    }

    internal void Draw(in Pen parentPen)
    {
        if (!IsPresent || Alpha <= 0 || Scale.X * Scale.Y == 0)
        {
            return;
        }

        Matrix3x2 placement = Matrix3x2.CreateScale(Squeeze, Size / 2) * ToParent;
        Pen pen = parentPen.Within(placement, Tint.WithAlpha(Tint.A * Math.Min(Alpha, 1)), Grayed);
        Painting? painting = _painting is { IsOn: true } ? _painting : null;
        if (Filter is null && painting is null)
        {
            Paint(pen);
            return;
        }

        float margin = Math.Max(painting?.Margin ?? 0, 0);
        pen.Canvas.BeginLayer(pen.OnCanvas(new Rect(default, Size).Grow(margin)));
        Paint(pen);
        pen.Canvas.EndLayer(Filter, painting?.Develop);
    }

    internal void Update(float seconds)
    {
        Advance(seconds);
        if (!IsDisposed)
        {
            OnUpdate();
        }
    }

    internal virtual void AnnounceStage(bool isOnStage)
    {
        if (isOnStage)
        {
            OnAddedToStage();
        }
        else
        {
            OnRemovedFromStage();
        }
    }

    /// <summary>Every frame while it is on the stage, hidden or not.</summary>
    protected virtual void OnUpdate() { }

    protected virtual void OnAddedToStage() { }

    protected virtual void OnRemovedFromStage() { }

    private protected abstract void Paint(in Pen pen);

    private protected virtual void Advance(float seconds) { }

    private protected virtual void OnResized(Vector2 before) { }

    private protected virtual void OnTouch(TouchPhase phase, Touch touch) { }

    private protected virtual Widget? CatchLocal(Vector2 point) => CatchesTouches && Contains(point) ? this : null;

    private protected bool Contains(Vector2 point) => new Rect(default, Size).Contains(point);

    private Vector2 FromParent(Vector2 point) =>
        Matrix3x2.Invert(ToParent, out Matrix3x2 inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.NaN);
}
