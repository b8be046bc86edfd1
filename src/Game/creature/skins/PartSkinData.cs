namespace GlintDash.Creature;

/// <summary>A part's alternative texture, and the speed it gives a runner who wears it.</summary>
public sealed class PartSkinData
{
    public MergePartName nameOfPart;
    public Texture texSkin = null!;
    public float speedMulti;
    public Texture texIcon = null!;
}
