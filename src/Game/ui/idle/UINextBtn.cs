namespace GlintDash.UI.Idle;

/// <summary>The button that dismisses the sell tip.</summary>
public sealed class UINextBtn : Button
{
    public const string URL = "ui://mgodttwmo5r92wmb";

    public Label titleText = null!;

    public static UINextBtn CreateInstance() => UIPackages.Create<UINextBtn>(URL);
}
