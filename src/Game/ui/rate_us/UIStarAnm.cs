namespace GlintDash.UI.RateUs;

/// <summary>The swaying star above the rating.</summary>
public sealed class UIStarAnm : Panel
{
    public const string URL = "ui://zejls7etqhxod";

    public Picture imgAnm = null!;

    public static UIStarAnm CreateInstance() => UIPackages.Create<UIStarAnm>(URL);
}
