namespace GlintDash.UI.Idle;

/// <summary>A medal, one page for each rank, and what it is worth.</summary>
public sealed class UIUIRankIconComp : Panel
{
    public const string URL = "ui://mgodttwmid1o2wk5";

    public Controller ctrl = null!;
    public Label txtColloct = null!;

    public static UIUIRankIconComp CreateInstance() => UIPackages.Create<UIUIRankIconComp>(URL);
}
