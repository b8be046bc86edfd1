namespace GlintDash.UI.Idle;

/// <summary>A switch: page 0 is on, page 1 muted.</summary>
public sealed class UIEnableButton : Button
{
    public const string URL = "ui://mgodttwmrqm52wm4";

    public Controller ctrl = null!;

    public static UIEnableButton CreateInstance() => UIPackages.Create<UIEnableButton>(URL);
}
