/*
 * Exposes the wide button's background parts; the rate-us frame uses it for both rating and
 * mailing.
 */
namespace GlintDash.UI.RateUs;

/// <summary>The rate-us window's wide button.</summary>
public sealed class UIBtnFlatNormal : Button
{
    public const string URL = "ui://zejls7etnmj64";

    public Controller ctrlBgStyle = null!;
    public Picture imgBg = null!;

    public static UIBtnFlatNormal CreateInstance() => UIPackages.Create<UIBtnFlatNormal>(URL);
}
