namespace GlintDash.UI.Game;

/// <summary>The run HUD's way to the hat window.</summary>
public sealed class UIHatBtn : Button
{
    public const string URL = "ui://Game/HatBtn";

    public Label title = null!;

    public static UIHatBtn CreateInstance() => UIPackages.Create<UIHatBtn>(URL);
}
