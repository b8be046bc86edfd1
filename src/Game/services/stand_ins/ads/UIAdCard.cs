namespace GlintDash.Services;

/// <summary>The card of a full-screen stand-in ad: counts down, then waits to be closed.</summary>
public sealed class UIAdCard : Panel
{
    private const int OverPage = 1;

    public Controller ctrlState = null!;
    public Label txtSeconds = null!;
    public ProgressBar barTime = null!;
    public Button btnAdClose = null!;
    public Button btnAdDone = null!;

    private Action<bool> _onClosed = null!;
    private float _elapsed;
    private int _secondsShown;

    /// <summary>The card that covers the screen now, if any.</summary>
    public static UIAdCard? Showing { get; private set; }

    /// <summary>Whether the countdown has run out.</summary>
    public bool IsOver => ctrlState.Page == OverPage;

    /// <param name="onClosed">Hears whether the countdown had run out.</param>
    internal static void Open(string item, float seconds, Action<bool> onClosed)
    {
        UIAdCard card = UIPackages.Create<UIAdCard>(StandInAd.Package, item);
        card.Order = StandInBanner.Order + 1;
        card.barTime.Max = seconds;
        card._onClosed = onClosed;
        card.ShowTime();
        Showing = UIRoot.Current.Add(card);
    }

    protected override void ConstructFromResource()
    {
        btnAdClose.Clicked += Close;
        btnAdDone.Clicked += Close;
    }

    protected override void OnUpdate()
    {
        _elapsed += Clock.RealDelta;
        ShowTime();
    }

    private void ShowTime()
    {
        barTime.Value = Math.Min(_elapsed, barTime.Max);
        int secondsLeft = (int)MathF.Ceiling(barTime.Max - barTime.Value);
        if (secondsLeft != _secondsShown)
        {
            _secondsShown = secondsLeft;
            txtSeconds.Text = $"{secondsLeft}";
            ctrlState.Page = secondsLeft > 0 ? 0 : OverPage;
        }
    }

    private void Close(Touch touch)
    {
        bool isOver = IsOver;
        Showing = null;
        Dispose();
        _onClosed(isOver);
    }
}
