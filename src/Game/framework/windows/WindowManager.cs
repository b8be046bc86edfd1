/*
 * Keeps the registry of window classes, the live windows by uuid, and three lists with the state
 * of ids limited to one window. Open constructs a window or shows a hidden one again; Close hides
 * it or disposes of it. State changes come back through the window's onOpened and onClosed events,
 * which are therefore hooked up before Show and Hide are called. An id must be registered before
 * it can be opened.
 */
using System.Reflection;

namespace GlintDash.Framework;

/// <summary>
/// Opens and closes windows by id. An id goes from opening to opened as its show begins, and through closing back to
/// nothing; a request that conflicts with that is refused with a warning. Ids that are multi-open have no such state.
/// </summary>
public static class WindowManager
{
    private static readonly Dictionary<WindowId, WindowInfo> _dicWindowInfo = [];
    private static readonly List<WindowId> _lstOpeningWindow = [];
    /// <summary>
    /// An id stays here while its window is hidden or closing, so opened does not mean visible.
    /// </summary>
    private static readonly List<WindowId> _lstOpenedWindow = [];
    private static readonly List<WindowId> _lstClosingWindow = [];
    /// <summary>
    /// Kept in order of creation, which makes the first match for an id the oldest window.
    /// </summary>
    private static readonly OrderedDictionary<string, WindowExtend> _dicInstancedWindow = [];

    internal static IReadOnlyCollection<WindowInfo> Registered => _dicWindowInfo.Values;

    public static void Register(
        WindowId windowId, string packageName, Type binderType, Type uiType, Type windowType, bool multiOpen)
    {
        var info = new WindowInfo(windowId, packageName, binderType, uiType, windowType, multiOpen);
        // The first registration wins; a second for the same id is dropped with a warning.
        if (!_dicWindowInfo.TryAdd(windowId, info))
        {
            Warn("registered", windowId);
        }
    }

    public static WindowInfo? GetWindowInfo(WindowId windowId)
    {
        if (!_dicWindowInfo.TryGetValue(windowId, out WindowInfo? info))
        {
            Warn("unregister", windowId);
        }

        return info;
    }

    /// <summary>
    /// Gives null without a warning; the WindowExtend constructor turns that into an exception.
    /// </summary>
    public static WindowInfo? GetWindowInfo(Type windowType) =>
        _dicWindowInfo.Values.FirstOrDefault(info => info.windowType == windowType);

    /// <summary>The values go to the constructor of the window's class.</summary>
    public static void Open(WindowId windowId, params object?[] values) => Open(windowId, null, values);

    /// <summary>The callback runs as the window's show begins.</summary>
    public static void Open(WindowId windowId, Action? onOpened, params object?[] values)
    {
        if (GetWindowInfo(windowId) is not { } info || IsBusy(windowId, "open"))
        {
            return;
        }

        // A multi-open id is never recorded as opened, so each request builds another window.
        if (!IsOpened(windowId))
        {
            WindowExtend window = Construct(info, values);
            // Comes before Show, because a listener added after onOpened was raised would wait for
            // the next show.
            BeginOpening(window, onOpened);
            window.Show();
        }
        else if (GetWindow(windowId) is { IsShowing: false } hidden)
        {
            BeginOpening(hidden, onOpened);
            hidden.ReShow(values);
        }
        else
        {
            Warn("window has added into stage", windowId);
        }
    }

    /// <summary>A window that is only hidden stays opened, and the next open shows the same object again.</summary>
    public static void Close(WindowId windowId, bool onlyHide = false) =>
        GetWindows(windowId).ForEach(uuid => Close(uuid, onlyHide));

    public static void Close(string uuid, bool onlyHide = false)
    {
        // An unknown uuid, such as that of a window closed for good, is ignored silently; a busy
        // id gets a warning.
        if (GetWindow(uuid) is not { } window || IsBusy(window.windowId, "close"))
        {
            return;
        }

        // Set before Hide, since OnHide and EndClosing both read it.
        window.onlyHideWhenClose = onlyHide;
        if (window.IsShowing)
        {
            window.onClosed += () => EndClosing(window);
            Track(_lstClosingWindow, window);
            window.Hide();
        }
        else if (!onlyHide)
        {
            // Already hidden, it has no hide left to report its end.
            EndClosing(window);
            window.Dispose();
        }
    }

    /// <summary>
    /// Hidden windows are included and disposed of too. An id that is still opening is refused and
    /// stays.
    /// </summary>
    public static void CloseAllWindow() => CloseWhere(_ => true);

    public static void CloseAllWindowWithout(WindowId windowId) => CloseWhere(window => window.windowId != windowId);

    public static WindowExtend? GetWindow(string uuid) => _dicInstancedWindow.GetValueOrDefault(uuid);

    /// <summary>The oldest live window of an id.</summary>
    public static WindowExtend? GetWindow(WindowId windowId)
    {
        foreach (WindowExtend window in _dicInstancedWindow.Values)
        {
            if (window.windowId == windowId)
            {
                return window;
            }
        }

        return null;
    }

    /// <summary>
    /// Builds a separate list, so windows can be closed from it while they drop out of the
    /// dictionary.
    /// </summary>
    public static List<string> GetWindows(WindowId windowId) =>
        GetWindows<WindowExtend>(windowId).ConvertAll(window => window.uuid);

    public static List<T> GetWindows<T>(WindowId windowId) where T : WindowExtend =>
        [.. _dicInstancedWindow.Values.OfType<T>().Where(window => window.windowId == windowId)];

    public static bool IsOpening(WindowId windowId) => _lstOpeningWindow.Contains(windowId);

    /// <summary>
    /// True for a hidden window as well, but never for a multi-open id.
    /// </summary>
    public static bool IsOpened(WindowId windowId) => _lstOpenedWindow.Contains(windowId);

    public static bool IsClosing(WindowId windowId) => _lstClosingWindow.Contains(windowId);

    public static bool HasWindowInStage() => _dicInstancedWindow.Values.Any(window => window.IsOnStage);

    private static WindowExtend Construct(WindowInfo info, object?[] values)
    {
        const BindingFlags Binding = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions;
        var window = (WindowExtend)Activator.CreateInstance(info.windowType, Binding, null, values, null)!;
        // Added once the constructor has returned, so the window cannot be found or closed by uuid
        // from within it.
        _dicInstancedWindow.Add(window.uuid, window);
        return window;
    }

    private static void BeginOpening(WindowExtend window, Action? onOpened)
    {
        Track(_lstOpeningWindow, window);
        window.onOpened += () =>
        {
            // The state moves on before the caller's callback runs, so that the callback can close
            // the window without being refused as still opening.
            _lstOpeningWindow.Remove(window.windowId);
            Track(_lstOpenedWindow, window);
            onOpened?.Invoke();
        };
    }

    /// <summary>
    /// After a mere hide only the closing mark goes: PAUSE, say, stays opened and in the
    /// dictionary, so the next Open finds it not showing and calls ReShow. Otherwise the window is
    /// forgotten and the next Open constructs a new one.
    /// </summary>
    private static void EndClosing(WindowExtend window)
    {
        _lstClosingWindow.Remove(window.windowId);
        if (!window.onlyHideWhenClose)
        {
            _lstOpenedWindow.Remove(window.windowId);
            _dicInstancedWindow.Remove(window.uuid);
        }
    }

    /// <summary>
    /// Multi-open ids stay out of the lists, where one window's state would block the others of its
    /// id.
    /// </summary>
    private static void Track(List<WindowId> state, WindowExtend window)
    {
        if (!window.windowInfo.multiOpen)
        {
            state.AddSole(window.windowId);
        }
    }

    private static bool IsBusy(WindowId windowId, string request)
    {
        string? state = IsOpening(windowId) ? "opening" : IsClosing(windowId) ? "closing" : null;
        if (state != null)
        {
            Warn($"can't {request} {state} window", windowId);
        }

        return state != null;
    }

    /// <summary>
    /// Works on a copy, because closing a hidden window removes it from the dictionary during the
    /// loop.
    /// </summary>
    private static void CloseWhere(Func<WindowExtend, bool> isChosen) =>
        _dicInstancedWindow.Values.Where(isChosen).ToList().ForEach(window => Close(window.uuid));

    private static void Warn(string problem, WindowId windowId) => Log.Warning($"@WindowManager {problem} {windowId}");
}
