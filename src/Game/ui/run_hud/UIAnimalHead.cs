namespace GlintDash.UI.Game;

/// <summary>The goal at the end of the progress bar: a page for each body part, and a flag for none.</summary>
public sealed class UIAnimalHead : Panel
{
    public const string URL = "ui://Game/AnimalHead";

    public Controller ctrlType = null!;
    public Picture icon = null!;

    public static UIAnimalHead CreateInstance() => UIPackages.Create<UIAnimalHead>(URL);
}
