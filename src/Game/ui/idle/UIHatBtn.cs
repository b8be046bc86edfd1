namespace GlintDash.UI.Idle;

/// <summary>The idle HUD's way to the hat window.</summary>
public sealed class UIHatBtn : Button
{
    public const string URL = "ui://mgodttwmetsn2wmf";

    public Label title = null!;

    public static UIHatBtn CreateInstance() => UIPackages.Create<UIHatBtn>(URL);
}
