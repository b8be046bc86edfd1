namespace GlintDash.Runner;

/// <summary>The body part that a door offers or a level introduces, with its pictures.</summary>
public sealed class AddPartBuff
{
    public Texture? texIcon;
    public Texture? texLockIcon;
    public MergePartName namePart;
}
