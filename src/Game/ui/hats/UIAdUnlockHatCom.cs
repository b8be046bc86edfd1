namespace GlintDash.UI.Game;

/// <summary>The offer of a hat for a video.</summary>
public sealed class UIAdUnlockHatCom : Panel
{
    public const string URL = "ui://Game/AdUnlockHatCom";

    public UIBtnGetSkin btnGetSkin = null!;
    public RichLabel btnNoThanks = null!;
    public Transition tlIdle = null!;

    public static UIAdUnlockHatCom CreateInstance() => UIPackages.Create<UIAdUnlockHatCom>(URL);
}
