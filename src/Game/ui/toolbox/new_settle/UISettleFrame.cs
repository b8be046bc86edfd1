namespace GlintDash.UI.NewSettle;

/// <summary>The end of a run as a reward picture that fills up.</summary>
public sealed class UISettleFrame : Panel
{
    public const string URL = "ui://NewSettle/SettleFrame";

    public UIMaskComponent frmRewardImage = null!;
    public Label txtProgress = null!;
    public Transition tlScale = null!;

    public static UISettleFrame CreateInstance() => UIPackages.Create<UISettleFrame>(URL);
}
