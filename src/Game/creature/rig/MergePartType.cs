namespace GlintDash.Creature;

/// <summary>The slot that a part fills; a creature wears at most one part in each.</summary>
public enum MergePartType
{
    BODY,
    HEAD,
    ARMS,
    LEGS,
    WINGS,
    TAIL,
    ATTACHED,
    MAX,
}
