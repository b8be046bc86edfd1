/*
 * Shows a text entry across the UI's width and lets the caller poll for its end. Open replaces any
 * earlier bar and focuses the entry; when the entry loses that focus IsDone turns true, and Text
 * stays readable until Close.
 */
namespace GlintDash.Engine.UI;

/// <summary>Takes a line from the desktop's keyboard, in a bar on top, until Enter or a touch elsewhere.</summary>
public sealed class SystemKeyboard
{
    private const float BarHeight = 84;
    private const float Padding = 24;

    private Panel? _bar;
    private TextEntry? _entry;

    /// <summary>
    /// False without an entry, so also before Open and after Close.
    /// </summary>
    public bool IsDone => _entry is { HasFocus: false };

    public string Text => _entry?.Text ?? "";

    public void Open(string text)
    {
        Close();
        var size = new Vector2(UIRoot.Current.Width, BarHeight);
        _bar = UIRoot.Current.Add(new Panel { Name = "keyboard", Size = size, Order = int.MaxValue });
        _bar.Add(new Graph { Size = size, Color = Color.White });
        _entry = _bar.Add(new TextEntry
        {
            X = Padding,
            Size = size - new Vector2(2 * Padding, 0),
            Style = new TextStyle { FontSize = 36, Color = Color.Black },
            Text = text,
            HasFocus = true,
        });
    }

    public void Close()
    {
        _bar?.Dispose();
        (_bar, _entry) = (null, null);
    }
}
