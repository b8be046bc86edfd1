namespace GlintDash.UI.Idle;

/// <summary>How much the player has of one kind of stuff, with a page for each kind.</summary>
public sealed class UIStuffItem : Panel
{
    public const string URL = "ui://mgodttwmiba02wjp";

    /// <summary>Room kept for the count however short it is, so that the pill never shrinks to a bare button.</summary>
    private const float LeastCount = 46;

    /// <summary>Between the count and the pill's right end.</summary>
    private const float Rim = 18;

    /// <summary>How far left of the count the pill begins, under the picture.</summary>
    private const float Overlap = 54;

    public Controller ctrl = null!;
    public Picture imgPill = null!;
    public Picture imgIcon = null!;
    public Label txtCount = null!;

    public static UIStuffItem CreateInstance() => UIPackages.Create<UIStuffItem>(URL);

    /// <summary>
    /// Shows the count in a pill just long enough for it, held against the right: a short count in a long pill
    /// reads as an empty or broken one.
    /// </summary>
    public void ShowCount(string count)
    {
        float right = Width - Rim, most = right - imgIcon.Width;
        txtCount.Text = count;
        (txtCount.X, txtCount.Width) = (imgIcon.Width, most);
        // Its area leaves out the outline, which must fit in the box as well.
        float width = Math.Clamp(txtCount.TextArea.Width + 2 * txtCount.Style.Outline + 1, LeastCount, most);
        (txtCount.X, txtCount.Width) = (right - width, width);
        imgIcon.X = txtCount.X - imgIcon.Width;
        float left = txtCount.X - Overlap;
        (imgPill.X, imgPill.Width) = (left, Width - left);
    }
}
