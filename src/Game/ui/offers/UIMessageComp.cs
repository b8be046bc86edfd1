namespace GlintDash.UI.Idle;

/// <summary>The pop-up's message that the doctor needs a rest.</summary>
public sealed class UIMessageComp : Panel
{
    public const string URL = "ui://mgodttwmcmgn2woh";

    public UISquareButton btnRefill = null!;

    public static UIMessageComp CreateInstance() => UIPackages.Create<UIMessageComp>(URL);
}
