/*
 * Opens the system keyboard and checks it at each late frame until it is done, then passes the
 * text to the waiting callback. Only one callback is held, so a second request replaces the first,
 * which then gets no answer.
 */
namespace GlintDash.UI;

/// <summary>Asks the user for a line of text.</summary>
public sealed class PelkinKeyboard : Component
{
    private static SystemKeyboard? _keyboard;

    private Action<string>? calleeInputDone;

    public static PelkinKeyboard? Inst { get; private set; }

    public void OpenKeyboard(string text, Action<string> calleeDone)
    {
        // Before any instance was created there is no keyboard, and the caller gets an empty
        // answer at once.
        if (_keyboard is null)
        {
            calleeDone("");
            return;
        }

        _keyboard.Open(text);
        calleeInputDone = calleeDone;
        AdLabor.MayCauseGameBack();
    }

    public void CloseKeyboard()
    {
        // Closing this way drops the callback without calling it.
        calleeInputDone = null;
        _keyboard?.Close();
    }

    protected override void OnCreate()
    {
        Inst = this;
        _keyboard ??= new SystemKeyboard();
    }

    protected override void OnLateFrame() => CheckDone();

    protected override void OnDestroy()
    {
        if (calleeInputDone is not null)
        {
            CloseKeyboard();
        }
    }

    private void CheckDone()
    {
        if (_keyboard is { IsDone: true, Text: var text } && calleeInputDone is { } answer)
        {
            // Closed first, so that the answer may ask the next question.
            CloseKeyboard();
            answer(text);
        }
    }
}
