namespace GlintDash.Creature;

/// <summary>A part that asks for another size and pace of its creature. No template is one yet.</summary>
public sealed class ShapingPart : PartBase
{
    public float size;
    public float anmMulti;
}
