namespace GlintDash.UI.Game;

/// <summary>The offer of a part's skin for a video.</summary>
public sealed class UIAdUnlockSkinCom : Panel
{
    public const string URL = "ui://Game/AdUnlockSkinCom";

    public UIBtnGetSkin btnGetSkin = null!;
    public RichLabel btnNoThanks = null!;
    public Label lblTIps = null!;
    public Transition tlIdle = null!;

    public static UIAdUnlockSkinCom CreateInstance() => UIPackages.Create<UIAdUnlockSkinCom>(URL);
}
