/*
 * Fills WindowManager's table, package by package: Row pairs a window id with its panel and window
 * classes, and Register runs the package's binder and passes the rows on. RegisterWindows has to
 * run before windows are opened by id, and later calls return at once. The other public methods
 * with a body open or close a window by its id.
 */
using GlintDash.UI.Game;
using GlintDash.UI.Idle;
using GlintDash.UI.Preload;

namespace GlintDash.UI;

/// <summary>The table of the game's windows, and shortcuts to the common ones.</summary>
public static class WinTool
{
    private static bool _isRegistered;

    public static void RegisterWindows()
    {
        if (_isRegistered)
        {
            return;
        }

        // Set before the work starts, so that a call made during registration returns as well.
        _isRegistered = true;

        Register("Preload", typeof(PreloadBinder),
            Row<UIFullBannerRootFrame, FullBannerRootWindow>(WindowId.FULL_ROOT),
            Row<UIPreloadFrame, PreloadWindow>(WindowId.PRELOAD),
            Row<UIFlashTipFrame, FlashTipWindow>(WindowId.FLASH_TIP, multiOpen: true));

        // The qualifier matters, since GlintDash.UI.Game has a UISettleFrame too.
        Register("NewSettle", typeof(NewSettle.NewSettleBinder),
            Row<NewSettle.UISettleFrame, NewSettleWindow>(WindowId.NEW_SETTLE));

        Register("Game", typeof(GameBinder),
            Row<UIGamingFrame, GamingWindow>(WindowId.MAIN),
            Row<UISettleFrame, SettleWindow>(WindowId.SETTLE),
            Row<UIHatsFrame, HatWindow>(WindowId.HAT));

        Register("RateUs", typeof(RateUs.RateUsBinder),
            Row<RateUs.UIRateUsFrame, RateUs.RateUsWindow>(WindowId.RATE_US));

        Register("Idle", typeof(IdleBinder),
            Row<UIPlaceFrame, PlaceWindow>(WindowId.IDLE_MAIN),
            Row<UIMorvidSettleFrame, MorvidSettleWindow>(WindowId.IDLE_SETTLE),
            Row<UILoadingFrame, LoadingWindow>(WindowId.IDLE_LOADING),
            Row<UIOfflineRewardFrame, OffLineWindow>(WindowId.IDLE_OFFLINE),
            Row<UISettingsFrame, SettingsWindow>(WindowId.IDLE_SETTINGS),
            Row<UICheatFrame, CheatWindow>(WindowId.IDLE_CHEAT),
            Row<UIPopupFrame, PopupWindow>(WindowId.IDLE_POPUP));
    }

    /// <summary>Shows a rich-text toast.</summary>
    public static void FlashTip(string htmlText) => WindowManager.Open(WindowId.FLASH_TIP, htmlText);

    // No window is registered for the shortcuts below, so the most they do in this game is to warn.
    public static void ShowConfirm(string ubbContent, string title = "") =>
        WindowManager.Open(WindowId.CONFIRM, ubbContent, title);

    public static void Blink(Action onBlink) => WindowManager.Open(WindowId.WIN_SWEEP, values: [onBlink]);

    public static void BlockTouch(bool block)
    {
        if (block)
        {
            WindowManager.Open(WindowId.TOUCH_BLOCK);
        }
        else
        {
            WindowManager.Close(WindowId.TOUCH_BLOCK);
        }
    }

    public static void ShowAsk(string ubbContent, Action? onConfirm, Action? onCancel)
    {
    }

    private static void Register(string packageName, Type binder, params Window[] rows)
    {
        // The empty list selects the overload without parameters. The compiler cannot check the
        // name, so a binder without such a method fails here at run time. Binding comes first, so
        // the classes are known before any window of the package can open.
        binder.GetMethod("BindAll", [])!.CreateDelegate<Action>()();
        foreach (Window row in rows)
        {
            WindowManager.Register(row.windowId, packageName, binder, row.skinType, row.windowType, row.multiOpen);
        }
    }

    /// <summary>
    /// The constraints make the compiler reject a row whose panel and window classes are swapped.
    /// </summary>
    private static Window Row<TFrame, TWindow>(WindowId id, bool multiOpen = false)
        where TFrame : Panel
        where TWindow : WindowExtend => new(id, typeof(TFrame), typeof(TWindow), multiOpen);

    /// <summary>
    /// Carries one row from Row to Register and is not kept afterwards.
    /// </summary>
    private readonly record struct Window(WindowId windowId, Type skinType, Type windowType, bool multiOpen);
}
