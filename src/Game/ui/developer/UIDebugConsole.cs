/*
 * Draws the log and the fact pages in one pair of lists. Append, the tab and action clicks and, on
 * fact pages, ShowFrameRate mark the view stale; OnUpdate then rebuilds _actions and _lines and
 * sets the list counts. The renderers and click handlers look items up in those arrays by index.
 * While folded nothing is rebuilt, and the flag stays set until the console is opened.
 */
namespace GlintDash.UI.Utils;

/// <summary>The face of the <see cref="Debugger"/>: a row of tabs, a row of buttons, and a list of lines.</summary>
public sealed class UIDebugConsole : Panel
{
    public const string URL = "ui://Utils/DebugConsole";

    private const float LeastDrag = 8;

    /// <summary>The order of the tabs, which is not that of the values.</summary>
    private static readonly DebugType[] Tabs =
    [
        DebugType.Console, DebugType.Memory, DebugType.Screen, DebugType.Quality, DebugType.System,
        DebugType.Environment,
    ];

    public Controller ctrlExpansion = null!;
    public Button btnFps = null!;
    public Button btnFold = null!;
    public ListPanel lstTabs = null!;
    public ListPanel lstActions = null!;
    public ListPanel lstLines = null!;
    public Label txtDetail = null!;
    public TextEntry tfGMInstruction = null!;
    public Button btnConfirm = null!;

    private readonly List<LogData> _log = [];
    /// <summary>
    /// Hides lines from the list alone; the log still keeps and counts them.
    /// </summary>
    private readonly HashSet<LogLevel> _hiddenLevels = [];
    private (string Title, Action Act)[] _actions = [];
    private (string Text, string Detail, Color Color)[] _lines = [];
    private DebugType _debugType;
    private bool _isStale;

    public IEnumerable<string> Lines => _lines.Select(line => line.Text);

    public static UIDebugConsole CreateInstance()
    {
        UIPackages.Bind<UIDebugConsole>(URL);
        return UIPackages.Create<UIDebugConsole>(URL);
    }

    public void Append(LogData line, int mostLines)
    {
        _log.Add(line);
        // Drops the oldest lines beyond the limit: 501 with a limit of 500 removes one. Below the
        // limit the difference is negative, and Max turns it into 0, as RemoveRange throws on a
        // negative count.
        _log.RemoveRange(0, Math.Max(_log.Count - mostLines, 0));
        _isStale = true;
    }

    /// <summary>The figure takes the colour of the worst that is in the log.</summary>
    public void ShowFrameRate(int fps)
    {
        btnFps.Title = $"FPS: {fps}";
        // An empty log has no maximum, so DefaultIfEmpty supplies the level with value 0. Max
        // compares the enum's values, so a worse level must have a higher one.
        btnFps.Find<Label>("title")!.Color = ColorOf(_log.Select(line => line.entry.Level).DefaultIfEmpty().Max());
        // Facts change without an event to tell of it, so their pages are rebuilt with each new
        // figure; the log marks itself in Append.
        _isStale |= _debugType != DebugType.Console;
    }

    protected override void ConstructFromResource()
    {
        Order = int.MaxValue;
        btnFps.TouchMoved += DragFpsButton;
        btnFps.Clicked += _ => Change(() => ctrlExpansion.Page = 1);
        btnFold.Clicked += _ => ctrlExpansion.Page = 0;
        lstTabs.ItemRenderer = (index, tab) => Label(tab, $"{Tabs[index]}", isLit: Tabs[index] == _debugType);
        lstTabs.ItemClicked += tab => Change(() => _debugType = Tabs[lstTabs.ItemIndexOf(tab)]);
        lstActions.ItemRenderer = (index, button) => Label(button, _actions[index].Title, isLit: false);
        lstActions.ItemClicked += button => Change(_actions[lstActions.ItemIndexOf(button)].Act);
        lstLines.ItemRenderer = (index, row) => (row.Title, row.Tint) = (_lines[index].Text, _lines[index].Color);
        lstLines.ItemClicked += row => txtDetail.Text = _lines[lstLines.ItemIndexOf(row)].Detail;
    }

    protected override void OnUpdate()
    {
        if (!_isStale || ctrlExpansion.Page == 0)
        {
            return;
        }

        bool isLog = _debugType == DebugType.Console;
        _actions = isLog
            ? [("Clear", _log.Clear), .. Enum.GetValues<LogLevel>().Select(FilterFor)]
            : DebugPages.Actions(_debugType);
        _lines = isLog
            ? [.. _log.Where(line => !_hiddenLevels.Contains(line.entry.Level)).Reverse().Select(LineFor)]
            : [.. DebugPages.Facts(_debugType).Select(fact => (fact, fact, Color.White))];
        // The arrays are set before the counts because the renderers index into them.
        lstTabs.ItemCount = Tabs.Length;
        lstActions.ItemCount = _actions.Length;
        lstLines.ItemCount = _lines.Length;
        _isStale = false;
    }

    private static void Label(Panel button, string title, bool isLit)
    {
        button.Title = title;
        button.FindController("ctrlLit")!.Page = isLit ? 1 : 0;
    }

    private static Color ColorOf(LogLevel level) => level switch
    {
        LogLevel.Info => Color.White,
        LogLevel.Warning => Color.Hex(0xFFD23C),
        _ => Color.Hex(0xFF7A85),
    };

    private static (string Text, string Detail, Color Color) LineFor(LogData line)
    {
        const int LineLength = 64;
        const int DetailLength = 700;
        string text = line.ToString().ReplaceLineEndings(" ");
        string detail = $"{line.entry.Message}\n{line.entry.StackTrace}";
        return (text[..Math.Min(text.Length, LineLength)], detail[..Math.Min(detail.Length, DetailLength)],
            ColorOf(line.entry.Level));
    }

    /// <summary>
    /// The delegate flips membership: a hidden level is taken out of the set, a shown one put in.
    /// The count in the title covers the whole log, hidden lines too.
    /// </summary>
    private (string Title, Action Act) FilterFor(LogLevel level) => (
        $"{(_hiddenLevels.Contains(level) ? "- " : "")}{LogData.NameOf(level)} "
            + $"{_log.Count(line => line.entry.Level == level)}",
        () => _hiddenLevels.SymmetricExceptWith([level]));

    private void Change(Action change)
    {
        change();
        _isStale = true;
    }

    private void DragFpsButton(Touch touch)
    {
        // A touch that can still click must go more than 8 from its start, so a slightly unsteady
        // tap still unfolds the console.
        if (!touch.CanClick || Vector2.Distance(touch.Position, touch.Start) > LeastDrag)
        {
            touch.CancelClick();
            // Keeps the position half a button from the edges: with a width of 1000 and a button
            // of 100, X stays within 50 and 950.
            btnFps.Position = Vector2.Clamp(touch.Position, btnFps.Size / 2, Size - btnFps.Size / 2);
        }
    }
}
