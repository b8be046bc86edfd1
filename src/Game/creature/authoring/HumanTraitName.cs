/*
 * Numbers the roles from zero in the order they are declared. PuppetAvatarUtils casts
 * HumanTraitNameCn values straight to this type, so a role is carried over by its number and not
 * by its name, and the order must be kept.
 */
namespace GlintDash.Creature;

/// <summary>The roles that a bone of a humanoid skeleton can play.</summary>
public enum HumanTraitName
{
    Hips, LeftUpperLeg, RightUpperLeg, LeftLowerLeg, RightLowerLeg, LeftFoot, RightFoot,
    Spine, Chest, Neck, Head,
    LeftShoulder, RightShoulder, LeftUpperArm, RightUpperArm,
    LeftLowerArm, RightLowerArm, LeftHand, RightHand,
    LeftToes, RightToes, LeftEye, RightEye, Jaw,
    Left_Thumb_Proximal, Left_Thumb_Intermediate, Left_Thumb_Distal,
    Left_Index_Proximal, Left_Index_Intermediate, Left_Index_Distal,
    Left_Middle_Proximal, Left_Middle_Intermediate, Left_Middle_Distal,
    Left_Ring_Proximal, Left_Ring_Intermediate, Left_Ring_Distal,
    Left_Little_Proximal, Left_Little_Intermediate, Left_Little_Distal,
    Right_Thumb_Proximal, Right_Thumb_Intermediate, Right_Thumb_Distal,
    Right_Index_Proximal, Right_Index_Intermediate, Right_Index_Distal,
    Right_Middle_Proximal, Right_Middle_Intermediate, Right_Middle_Distal,
    Right_Ring_Proximal, Right_Ring_Intermediate, Right_Ring_Distal,
    Right_Little_Proximal, Right_Little_Intermediate, Right_Little_Distal,
    /// <summary>
    /// Comes last with the value 54; placed beside Chest, it would renumber the roles after it.
    /// </summary>
    UpperChest,
}
