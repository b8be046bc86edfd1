namespace GlintDash.UI.Idle;

/// <summary>The purse, which shakes when it is too light.</summary>
public sealed class UIStuffItemContainer : Panel
{
    public const string URL = "ui://mgodttwmzmlc2wme";

    public UIStuffItem itemComp = null!;
    public Transition tlNoEnough = null!;

    public static UIStuffItemContainer CreateInstance() => UIPackages.Create<UIStuffItemContainer>(URL);
}
