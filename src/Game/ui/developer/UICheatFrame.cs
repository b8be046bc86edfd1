/*
 * Declares the widgets of the cheat panel, its buttons and its text lines. CreateInstance builds
 * one from the package item at its URL; the caller then supplies the behaviour, for a button
 * through Init.
 */
namespace GlintDash.UI.Idle;

/// <summary>The cheat window's panel and the switch that unfolds it.</summary>
public sealed class UICheatFrame : Panel
{
    public const string URL = "ui://mgodttwms1q62wln";

    public ListPanel lstCheatButton = null!;
    public Widget imgBG = null!;
    public TextEntry inputValue = null!;
    public ListPanel lstCheatTips = null!;
    public UIEnableButton btnDisplay = null!;

    public static UICheatFrame CreateInstance() => UIPackages.Create<UICheatFrame>(URL);
}

/// <summary>One cheat.</summary>
public sealed class UICheatButton : Button
{
    public const string URL = "ui://mgodttwms1q62wlo";

    public Controller ctrl = null!;
    public Picture img = null!;
    public Label txtTips = null!;
    public Transition tlLoading = null!;

    public static UICheatButton CreateInstance() => UIPackages.Create<UICheatButton>(URL);

    public void Init(string tipString, Action callback)
    {
        txtTips.Text = tipString;
        // Adds a handler without taking off an earlier one, so a second Init on the same button
        // would make a click run both callbacks.
        Clicked += _ => callback();
    }
}

/// <summary>One line of information under the cheats.</summary>
public sealed class UICheatText : Panel
{
    public const string URL = "ui://mgodttwmv7w62wn8";

    public Label txtTip = null!;

    public static UICheatText CreateInstance() => UIPackages.Create<UICheatText>(URL);
}
