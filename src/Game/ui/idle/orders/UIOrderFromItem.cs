namespace GlintDash.UI.Idle;

/// <summary>One product of an order with its count, ticked off once it is all delivered.</summary>
public sealed class UIOrderFromItem : Panel
{
    public const string URL = "ui://mgodttwmhypy2wmj";

    public Graph bg = null!;
    public Label txtInfo = null!;
    public Picture loaderIcon = null!;
    public Picture imgDone = null!;

    public static UIOrderFromItem CreateInstance() => UIPackages.Create<UIOrderFromItem>(URL);

    public void Show(int delivered, int asked)
    {
        txtInfo.Text = $"{delivered}/{asked}";
        bg.Visible = imgDone.Visible = delivered == asked;
    }
}
