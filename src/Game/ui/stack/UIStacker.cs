/*
 * Keeps the analytics screen name and the visibility of full-screen windows in step with the
 * window stack. Opening, closing and state changes all lead to UpdateActiveState, which names the
 * top window or, without one, the current state. Occlusion, resizing and the priority check each
 * walk a new list from FromTheTop.
 */
namespace GlintDash.UI;

/// <summary>
/// Watches the stack of windows: it reports the top one to analytics, and keeps only the topmost full-screen window
/// visible.
/// </summary>
public static class UIStacker
{
    private const int RateUsPriority = 75;

    private static UI_STATE _curState;
    private static string _CurActiveState = "";
    private static Dictionary<WindowId, int> _dictWinPriority = [];

    public static bool InGameUI => _curState == UI_STATE.GAME;

    public static string CurStateName => _curState.ToString();

    public static void OnWindowOpen() => UpdateActiveState();

    public static void OnWindowClose() => UpdateActiveState();

    public static void UpdateUIState(UI_STATE state)
    {
        _curState = state;
        CLog.Log($"_curState: {state}");
        UpdateActiveState();
    }

    public static void UpdateActiveState()
    {
        string screen = UIRoot.Current.TopWindow is WindowExtend top ? $"WIN_{top.windowId}" : $"STATE_{_curState}";
        // Repeated calls with the same screen on top report nothing.
        if (screen != _CurActiveState)
        {
            _CurActiveState = screen;
            ThirdSDK.inst.SetAnalyticsCurrentScreen(screen, screen);
            CLog.Log($"CurrentScene : [{screen}]");
        }
    }

    /// <summary>Shows the topmost full-screen window that is not closing and hides the rest; or hides all.</summary>
    public static void OcclusionFullWinUpdate(bool hiddenAll)
    {
        // With a closing window above two open ones, the closing one is passed over, the next is
        // shown and the last hidden. With hiddenAll even closing windows are told to hide.
        bool show = !hiddenAll;
        foreach (IOcclusionFullWin window in FromTheTop<IOcclusionFullWin>())
        {
            if (hiddenAll || !window.IsOnClosing())
            {
                window.OnOcclusUpdate(show);
                show = false;
            }
        }
    }

    public static void AdaptWinValidateSize() => FromTheTop<IAdaptFullWin>().ForEach(window => window.ValidateSize());

    public static void InitWinPriority() => _dictWinPriority = new() { [WindowId.RATE_US] = RateUsPriority };

    /// <summary>
    /// An id without a priority may open at any time. Another is refused only while an open
    /// IWinPriority window ranks strictly higher; a window missing from the table counts as 0.
    /// </summary>
    public static bool CanWinOpen(WindowId id) =>
        !_dictWinPriority.TryGetValue(id, out int priority) ||
        !FromTheTop<WindowExtend>().Exists(window =>
            window is IWinPriority && _dictWinPriority.GetValueOrDefault(window.windowId) > priority);

    /// <summary>
    /// Later children lie on top, hence the reversal. The copy lets a callback change the children
    /// during the walk.
    /// </summary>
    private static List<T> FromTheTop<T>() => [.. UIRoot.Current.Children.OfType<T>().Reverse()];
}
