namespace GlintDash.UI.Idle;

/// <summary>The pop-up: an ad pickup's offer, or a message.</summary>
public sealed class UIPopupFrame : Panel
{
    public const string URL = "ui://mgodttwmygza2wnw";

    public UIAdIncentiveComp compAdIncentive = null!;
    public UIMessageComp compMessage = null!;
    public Transition tlAdIncentive = null!;

    public static UIPopupFrame CreateInstance() => UIPackages.Create<UIPopupFrame>(URL);
}
