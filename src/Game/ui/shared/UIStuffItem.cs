namespace GlintDash.UI.Idle;

/// <summary>How much the player has of one kind of stuff, with a page for each kind.</summary>
public sealed class UIStuffItem : Panel
{
    public const string URL = "ui://mgodttwmiba02wjp";

    public Controller ctrl = null!;
    public Label txtCount = null!;

    public static UIStuffItem CreateInstance() => UIPackages.Create<UIStuffItem>(URL);
}
