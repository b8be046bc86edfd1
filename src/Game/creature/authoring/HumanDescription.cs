namespace GlintDash.Creature;

/// <summary>
/// A humanoid skeleton: every bone's rest pose, the roles of some of them, and how far limbs stretch and twist.
/// </summary>
public sealed record HumanDescription(
    (string Name, Vector3 Position, Quaternion Rotation, Vector3 Scale)[] Skeleton,
    (string BoneName, HumanTraitName HumanName)[] Human)
{
    public const float ArmStretch = 0.05f;
    public const float LegStretch = 0.05f;
    public const float FeetSpacing = 0;
    public const float LimbTwist = 0.5f;
    public const bool HasTranslationFreedom = false;

    /// <summary>It has hips, no role is played twice, and clips can tell its bones apart by name.</summary>
    public bool IsValid => Human.Any(bone => bone.HumanName == HumanTraitName.Hips)
        && Human.DistinctBy(bone => bone.HumanName).Count() == Human.Length
        && Skeleton.DistinctBy(bone => bone.Name).Count() == Skeleton.Length;
}
