namespace GlintDash.UI.Game;

/// <summary>How much of the course lies behind, as the width of a picture.</summary>
public sealed class UIGameProgressBar : Panel
{
    public const string URL = "ui://Game/GameProgressBar";

    public Picture imgProgress = null!;

    public static UIGameProgressBar CreateInstance() => UIPackages.Create<UIGameProgressBar>(URL);
}
