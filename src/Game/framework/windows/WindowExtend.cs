/*
 * Builds, shows, fades and hides one window, and leaves the bookkeeping to WindowManager. The
 * constructor finds the class's registry entry, OnInit makes the content from it, and
 * DoShowAnimation and DoHideAnimation start the tweens along with a timer that ends each fade.
 * Close goes through WindowManager, which hides a showing window; OnHide then undoes the fade,
 * reports the end and disposes of the window unless it is only hidden. The manager follows a
 * window through onOpened and onClosed, so an override of DoShowAnimation or OnHide must still
 * call the base.
 */
using System.Reflection;

namespace GlintDash.Framework;

/// <summary>
/// The base of every window of the game. It builds the content from the registered view class, lays it out, and gives
/// it a modal layer, a close button and fades; a subclass chooses among these in its constructor.
/// </summary>
public class WindowExtend : Window
{
    public static float fadeInDuration = 0.5f;
    public static float fadeOutDuration = 0.3f;
    public static AudioClip? openAudio;
    public static AudioClip? closeAudio;
    public static Action? calleeWindowOpen;
    public static Action? calleeWindowClose;

    public bool useModal;
    public float modalAlpha = 0.4f;
    public bool closeWhenClickModal;
    public FitScreen fitType = FitScreen.Center;
    public FadeInType fadeInType;
    public Ease fadeInEase = Ease.BackOut;
    public FadeOutType fadeOutType;
    public Ease fadeOutEase = Ease.BackIn;
    public bool fadeModalLayer = true;
    public bool playAudio;
    /// <summary>
    /// Decides in OnHide whether the object survives. WindowManager.Close overwrites it with its
    /// own argument; Escape and modal clicks pass the present value on, while the base's Close()
    /// passes false.
    /// </summary>
    public bool onlyHideWhenClose;
    public bool closeWhenEscape;

    private const float StandScaleSeconds = 0.33f;
    private const float StandAlphaSeconds = 0.17f;
    /// <summary>
    /// Outlasts the 0.33 s of scaling, so OnStandFadeOut comes about 0.07 s after the shrink.
    /// </summary>
    private const float StandFadeOutDelay = 0.4f;

    private Tween _fadeInTweener;
    private Tween _fadeOutTweener;
    private Tween _alphaTweener;

    public WindowExtend()
    {
        // The lookup goes by exact runtime type, so a subclass of a registered window needs an
        // entry of its own.
        windowInfo = WindowManager.GetWindowInfo(GetType())
            ?? throw new InvalidOperationException($"{GetType().Name} is not registered with the window manager.");
        Name = windowId.ToString();
        AddSource(new WindowResource(windowInfo.packageName, windowInfo.binderType));
    }

    /// <summary>Raised once, as the next show begins, and then emptied.</summary>
    public event Action? onOpened;

    /// <summary>Raised once, when the next hide has ended, and then emptied.</summary>
    public event Action? onClosed;

    /// <summary>
    /// The manager's key for this object, needed because several windows can share one windowId.
    /// </summary>
    public string uuid { get; } = Guid.NewGuid().ToString("N");

    public WindowInfo windowInfo { get; }

    public WindowId windowId => windowInfo.windowId;

    public bool isTopWindow => IsTop;

    public Graph? modalLayer { get; private set; }

    /// <summary>The content, which exists from <see cref="OnInit"/> on.</summary>
    private Panel View => Content!;

    /// <summary>
    /// Brings back a hidden window. The base ignores the values; a subclass that needs them
    /// overrides this, since its constructor does not run again.
    /// </summary>
    public virtual void ReShow(params object?[] values)
    {
        // OnHide disposed of the old layer, and a new one must exist before OnShown subscribes to
        // its clicks.
        InitModalLayer();
        Show();
    }

    public virtual void Close() => Close(onlyHide: false);

    public void Close(bool onlyHide) => WindowManager.Close(uuid, onlyHide);

    /// <summary>Runs on every close but one that only hides. A subclass releases its own listeners first.</summary>
    public override void Dispose()
    {
        StopFades();
        onOpened = null;
        onClosed = null;
        base.Dispose();
    }

    protected override void OnInit()
    {
        // Needs a public CreateInstance without parameters; the delegate also accepts one that
        // returns a class derived from Panel.
        MethodInfo createInstance = windowInfo.skinType.GetMethod("CreateInstance", [])!;
        Content = createInstance.CreateDelegate<Func<Panel>>()();
        InitLayout();
        InitModalLayer();
        InitWindowBaseFrame();
    }

    protected override void OnUpdate()
    {
        if (closeWhenEscape && Input.WasPressed(Key.Back) && isTopWindow && IsOnStage)
        {
            Close(onlyHideWhenClose);
        }
    }

    protected override void DoShowAnimation()
    {
        // Moves the id from opening to opened in the manager, which refuses to open or close a
        // single-instance window until then.
        RaiseOnce(ref onOpened);
        calleeWindowOpen?.Invoke();
        Play(openAudio);
        if (fadeInType == FadeInType.None)
        {
            base.DoShowAnimation();
            return;
        }

        // The content takes no touches until FadeInComplete, or until OnHide if the window is
        // closed halfway.
        View.Touchable = false;
        _alphaTweener = WindowFade.Alpha(this, 0, 1, fadeInDuration).Eased(Ease.QuartOut);
        _fadeInTweener = WindowFade.Arrive(this, View, fadeInType, fadeInDuration).Eased(fadeInEase);
        UITimers.After(fadeInDuration, FadeInComplete);
    }

    /// <summary>
    /// Each layer is new, so it gets the handler once. With a fade, FadeInComplete calls this, and
    /// earlier clicks on the layer do not close the window.
    /// </summary>
    protected override void OnShown() => modalLayer?.Clicked += OnModalLayerClick;

    protected override void DoHideAnimation()
    {
        // A close can arrive during the fade-in, whose FadeInComplete would otherwise turn touch
        // back on while the window leaves.
        StopFades();
        if (fadeOutType == FadeOutType.None)
        {
            base.DoHideAnimation();
            return;
        }

        View.Touchable = false;
        // Starts from the present alpha: a window closed when it has reached 0.6 fades from 0.6,
        // without a jump to 1.
        _alphaTweener = WindowFade.Alpha(this, Alpha, 0, fadeOutDuration).Eased(Ease.QuartIn);
        _fadeOutTweener = WindowFade.Leave(this, View, fadeOutType, fadeOutDuration).Eased(fadeOutEase);
        UITimers.After(fadeOutDuration, FadeOutComplete);
    }

    protected override void OnHide()
    {
        Play(closeAudio);
        if (onlyHideWhenClose && windowInfo.multiOpen)
        {
            Log.Error("@WindowExtend multi open window must be dispose when close!");
            // Open never shows a hidden multi-open window again, as it builds a new one each time.
            // The flag must change before onClosed is raised, because EndClosing reads it to
            // decide whether to forget the window.
            onlyHideWhenClose = false;
        }

        modalLayer?.Dispose();
        modalLayer = null;
        // Comes before Reset, or a running tween could overwrite the restored values.
        StopFades();
        if (fadeInType != FadeInType.None || fadeOutType != FadeOutType.None)
        {
            View.Touchable = true;
            WindowFade.Reset(this, View);
        }

        // Comes before Dispose, which empties onClosed and would drop the manager's EndClosing
        // unheard.
        RaiseOnce(ref onClosed);
        calleeWindowClose?.Invoke();
        if (!onlyHideWhenClose)
        {
            Dispose();
        }
    }

    protected virtual void OnModalLayerClick(Touch context)
    {
        if (closeWhenClickModal)
        {
            Close(onlyHideWhenClose);
        }
    }

    protected virtual void OnCloseBtnClick(Touch context) => Close();

    /// <summary>Called a moment after <see cref="StandScaleFadeOut"/> has ended.</summary>
    protected virtual void OnStandFadeOut()
    {
    }

    protected void InitLayout()
    {
        switch (fitType)
        {
            case FitScreen.FullScreen:
                FillScreen();
                break;
            case FitScreen.Center:
                Centre();
                break;
            default:
                Log.Warning($"@WindowExtend unhandle fitType {fitType}");
                break;
        }
    }

    protected void InitModalLayer()
    {
        // OnInit and ReShow both come through here, so an existing layer is kept rather than
        // doubled.
        if (!useModal || modalLayer != null)
        {
            return;
        }

        var layer = new Graph
        {
            Name = "ModalLayer",
            Color = Color.Black.WithAlpha(modalAlpha),
            Size = UIRoot.Current.Size,
            Solid = true,
        };
        modalLayer = Add(layer, index: 0);
        modalLayer.Centre();
    }

    protected void InitWindowBaseFrame()
    {
        Frame?.Find("btnClose")?.Clicked += OnCloseBtnClick;
        if (fitType == FitScreen.FullScreen)
        {
            // The space kept for a screen's notch.
            Frame?.Find("imgBangs")?.Height = 0;
        }
    }

    /// <summary>Makes this window grow in and shrink out, and sets the pace of every window's fades to suit.</summary>
    protected void UseStandScaleFadeAnm()
    {
        (fadeInType, fadeInEase, fadeInDuration) = (FadeInType.ScaleIn, Ease.BackOut, 0.46f);
        (fadeOutType, fadeOutEase, fadeOutDuration) = (FadeOutType.ScaleOut, Ease.BackIn, 0.36f);
    }

    /// <summary>
    /// Grows the content from its present scale: from 0 after StandScaleFadeOut, while at 1 only
    /// the alpha changes. It is opaque after 0.17 s, about halfway through the growth.
    /// </summary>
    protected void StandScaleFadeIn()
    {
        WindowFade.Scale(View, View.Scale.X, 1, StandScaleSeconds).Eased(Ease.BackOut);
        WindowFade.Alpha(View, 0, 1, StandAlphaSeconds);
    }

    protected void StandScaleFadeOut()
    {
        WindowFade.Scale(View, View.Scale.X, 0, StandScaleSeconds).Eased(Ease.BackIn);
        UITimers.After(StandFadeOutDelay, OnStandFadeOut);
    }

    /// <summary>
    /// Takes the listeners out before calling them, so one added during the call waits for the next
    /// occasion.
    /// </summary>
    private static void RaiseOnce(ref Action? listeners) => Interlocked.Exchange(ref listeners, null)?.Invoke();

    private void FadeInComplete()
    {
        View.Touchable = true;
        OnShown();
    }

    private void FadeOutComplete()
    {
        View.Touchable = true;
        HideImmediately();
    }

    /// <summary>
    /// Timers and tweens run separately, so a fade ends early only if both are stopped.
    /// </summary>
    private void StopFades()
    {
        UITimers.Cancel(FadeInComplete);
        UITimers.Cancel(FadeOutComplete);
        UITimers.Cancel(OnStandFadeOut);
        _alphaTweener.Stop();
        _fadeInTweener.Stop();
        _fadeOutTweener.Stop();
    }

    private void Play(AudioClip? clip)
    {
        if (playAudio && clip != null)
        {
            SoundTool.inst.PlaySoundEffect(clip, loop: false);
        }
    }
}
