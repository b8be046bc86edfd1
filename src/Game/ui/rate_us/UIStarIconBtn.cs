/*
 * Keeps no flag of its own: the lit state is read from and written to the page of ctrlSelected.
 */
namespace GlintDash.UI.RateUs;

/// <summary>One star of the rating.</summary>
public sealed class UIStarIconBtn : Button
{
    public const string URL = "ui://zejls7etnmj62";

    public Controller ctrlSelected = null!;

    public bool IsLit
    {
        get => ctrlSelected.Page == 1;
        set => ctrlSelected.Page = value ? 1 : 0;
    }

    public static UIStarIconBtn CreateInstance() => UIPackages.Create<UIStarIconBtn>(URL);
}
