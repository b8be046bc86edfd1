namespace GlintDash.Engine.UI;

/// <summary>Something a window needs before it is first shown, such as its package.</summary>
public interface IWindowSource
{
    bool IsLoaded { get; }

    void Load(Action callback);
}

/// <summary>
/// A panel that comes and goes on the root. Showing loads its sources, runs <see cref="OnInit"/> the first time, then
/// <see cref="DoShowAnimation"/>; hiding runs <see cref="DoHideAnimation"/>, and <see cref="OnHide"/> once it is off.
/// </summary>
public class Window : Panel
{
    private readonly List<IWindowSource> _sources = [];
    private bool _isInitialised;

    /// <summary>
    /// What it shows. The window takes the content's size, and from then on the content follows the window's.
    /// </summary>
    public Panel? Content
    {
        get;
        set
        {
            field?.RemoveFromParent();
            field = value;
            if (value is not null)
            {
                Size = value.Size;
                value.Pin = Pin.Width | Pin.Height;
                Add(value);
            }
        }
    }

    /// <summary>The content's child "frame", if it has one.</summary>
    public Panel? Frame => Content?.Find<Panel>("frame");

    public bool IsShowing => Parent is not null;

    public bool IsTop => UIRoot.Current.TopWindow == this;

    public void AddSource(IWindowSource source) => _sources.Add(source);

    /// <summary>Puts it in front of the other windows.</summary>
    public void Show()
    {
        bool wasShowing = IsShowing;
        UIRoot.Current.Add(this);
        if (!wasShowing)
        {
            LoadAndOpen(0);
        }
    }

    public void Hide()
    {
        if (IsShowing)
        {
            DoHideAnimation();
        }
    }

    public void HideImmediately() => RemoveFromParent();

    public void BringToFront() => Parent?.Add(this);

    internal override void AnnounceStage(bool isOnStage)
    {
        base.AnnounceStage(isOnStage);
        if (!isOnStage && !IsDisposed)
        {
            OnHide();
        }
    }

    protected virtual void OnInit() { }

    /// <summary>An override calls <see cref="OnShown"/> when its animation has ended.</summary>
    protected virtual void DoShowAnimation() => OnShown();

    protected virtual void OnShown() { }

    /// <summary>An override calls <see cref="HideImmediately"/> when its animation has ended.</summary>
    protected virtual void DoHideAnimation() => HideImmediately();

    protected virtual void OnHide() { }

    private void LoadAndOpen(int firstSource)
    {
        int missing = _sources.FindIndex(firstSource, source => !source.IsLoaded);
        if (missing >= 0)
        {
            _sources[missing].Load(() => LoadAndOpen(missing + 1));
            return;
        }

        if (IsShowing && !_isInitialised)
        {
            _isInitialised = true;
            OnInit();
        }

        if (IsShowing)
        {
            DoShowAnimation();
        }
    }
}
