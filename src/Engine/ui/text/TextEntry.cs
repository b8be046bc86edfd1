using System.Globalization;

namespace GlintDash.Engine.UI;

/// <summary>A line that the user types at the end of, from a touch on it until Enter or a touch elsewhere.</summary>
public sealed class TextEntry : Label
{
    private const float CaretWidth = 2;

    public TextEntry() => Solid = true;

    /// <summary>Raised when the user, not code, has changed the text.</summary>
    public event Action? Changed;

    public bool HasFocus { get; set; }

    private protected override void OnTouch(TouchPhase phase, Touch touch) => HasFocus |= phase == TouchPhase.Began;

    private protected override void Advance(float seconds)
    {
        HasFocus = HasFocus && IsShown && !(Input.TouchBegan && !Contains(RootToLocal(UIRoot.PointerPosition)));
        if (!HasFocus)
        {
            return;
        }

        string edited = (Input.WasPressed(Key.Backspace) ? WithoutLastLetter(Text) : Text) + Input.TypedText;
        if (edited != Text)
        {
            Text = edited;
            Changed?.Invoke();
        }

        if (Input.WasPressed(Key.Enter))
        {
            HasFocus = false;
        }
    }

    private protected override void Paint(in Pen pen)
    {
        base.Paint(pen);
        if (HasFocus && Clock.RealTime % 1 < 0.6f)
        {
            float height = Style.FontSize * Shrink;
            var caret = new Rect(TextArea.Max.X + CaretWidth, TextArea.Center.Y - height / 2, CaretWidth, height);
            pen.Shaded(Color, Color, Height).Slices(null, caret);
        }
    }

    private static string WithoutLastLetter(string text) =>
        text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault()];
}
