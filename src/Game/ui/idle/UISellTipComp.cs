namespace GlintDash.UI.Idle;

/// <summary>What the factory earned before a purchase, and what it earns now.</summary>
public sealed class UISellTipComp : Panel
{
    public const string URL = "ui://mgodttwmnhlt2wlp";

    public Label txtBefore = null!;
    public Label txtAfter = null!;
    public UINextBtn btnNext = null!;

    public static UISellTipComp CreateInstance() => UIPackages.Create<UISellTipComp>(URL);
}
