namespace GlintDash.Runner;

/// <summary>The look of a part door: its frame and the panel inside it.</summary>
public sealed class DoorStyle
{
    public Material matBorder = null!;
    public Material matInternal = null!;
}
