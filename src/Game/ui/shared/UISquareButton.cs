/*
 * Plays its click animation by itself; the style, the availability and the labels are public for
 * the code that uses the button to set.
 */
namespace GlintDash.UI.Idle;

/// <summary>The idle mode's button, with a page for each way of paying.</summary>
public sealed class UISquareButton : Button
{
    public const string URL = "ui://mgodttwml6ut2wmq";
    public const int CoinStyle = 1;
    public const int VideoStyle = 2;
    public const int RefillStyle = 3;

    public Controller ctrlStyle = null!;
    public Controller ctrlAvailable = null!;
    public Label txtNormalGet = null!;
    public Label txtMoney = null!;
    public Label txtAdFree = null!;
    public Label txtRefill = null!;
    public Transition tlClick = null!;

    public static UISquareButton CreateInstance() => UIPackages.Create<UISquareButton>(URL);

    /// <summary>
    /// Subscribed while the button is built, so the animation does not depend on the handlers its
    /// user adds.
    /// </summary>
    protected override void ConstructFromResource() => Clicked += _ => tlClick.Play();
}
