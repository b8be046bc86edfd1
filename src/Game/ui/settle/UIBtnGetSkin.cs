namespace GlintDash.UI.Game;

/// <summary>The button of a skin or hat offer, on the pages of <see cref="VideoOffer"/>.</summary>
public sealed class UIBtnGetSkin : Button
{
    public const string URL = "ui://Game/BtnGetSkin";

    public Controller ctrlState = null!;
    public Transition tlLoading = null!;

    public static UIBtnGetSkin CreateInstance() => UIPackages.Create<UIBtnGetSkin>(URL);
}
