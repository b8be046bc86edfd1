namespace GlintDash.UI.Idle;

/// <summary>The speech bubble of an order.</summary>
public sealed class UIOrderFormComp : Panel
{
    public const string URL = "ui://mgodttwmhypy2wmi";

    public ListPanel orderList = null!;

    public static UIOrderFormComp CreateInstance() => UIPackages.Create<UIOrderFormComp>(URL);

    /// <summary>Makes the bubble as wide as its lines.</summary>
    public void FitLines() => Width += orderList.ContentLength - orderList.Width;
}
