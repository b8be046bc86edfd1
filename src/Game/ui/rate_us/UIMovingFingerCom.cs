namespace GlintDash.UI.RateUs;

/// <summary>The finger that glides over the stars until one is chosen.</summary>
public sealed class UIMovingFingerCom : Panel
{
    public const string URL = "ui://zejls7etnmj67";

    public Picture imgBg = null!;

    public static UIMovingFingerCom CreateInstance() => UIPackages.Create<UIMovingFingerCom>(URL);
}
