namespace GlintDash.UI.Game;

/// <summary>The video badge of a locked hat, on the pages of <see cref="VideoOffer"/>.</summary>
public sealed class UIHatVideoGet : Button
{
    public const string URL = "ui://Game/HatVideoGet";

    public Controller ctrlState = null!;
    public Transition tlLoading = null!;

    public static UIHatVideoGet CreateInstance() => UIPackages.Create<UIHatVideoGet>(URL);
}
