namespace GlintDash.UI.Game;

/// <summary>The run HUD: page 0 before the start, page 1 once the race is on.</summary>
public sealed class UIGamingFrame : Panel
{
    public const string URL = "ui://Game/GamingFrame";

    public Controller ctrlState = null!;
    public UIGameInfoCom comInfo = null!;
    public Panel grpSwipeTip = null!;
    public UIHatBtn btnHat = null!;
    public Button btnSettings = null!;
    public Transition tlSwipe = null!;
    public Transition tlUI = null!;

    public static UIGamingFrame CreateInstance() => UIPackages.Create<UIGamingFrame>(URL);
}
