namespace GlintDash.Creature;

/// <summary>A bone of a lead skeleton, and the bones of the same name in the parts that follow it.</summary>
public sealed class PuppetJointPairs(Transform lead)
{
    public readonly string name = lead.Name;
    public readonly Transform tlLead = lead;
    public readonly List<Transform> lstPuppets = [];
}
