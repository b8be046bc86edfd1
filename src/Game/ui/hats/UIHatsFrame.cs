namespace GlintDash.UI.Game;

/// <summary>The hat window: the showcase creature above the hats.</summary>
public sealed class UIHatsFrame : Panel
{
    public const string URL = "ui://Game/HatsFrame";

    public UIHatPickCom comPicker = null!;
    public UIFrankWrapper comFrank = null!;
    public Button btnClose = null!;

    public static UIHatsFrame CreateInstance() => UIPackages.Create<UIHatsFrame>(URL);
}
