namespace GlintDash.UI.NewSettle;

/// <summary>A reward in colour, filling up over its own outline.</summary>
public sealed class UIMaskComponent : Panel
{
    public const string URL = "ui://NewSettle/MaskComponent";

    public Picture imgBlack = null!;
    public Picture imgReward = null!;

    public static UIMaskComponent CreateInstance() => UIPackages.Create<UIMaskComponent>(URL);
}
