/*
 * Walks the active bones under a root, records their local poses, and joins them with the given
 * pairs by Transform to find which bone plays which role.
 */
namespace GlintDash.Creature;

/// <summary>Reads a skeleton off the scene.</summary>
public static class PuppetAvatarUtils
{
    public static HumanDescription Describe(SceneObject root, IReadOnlyList<PuppetPartEditorPair> pairs)
    {
        Transform[] bones = [.. ActiveBones(root.Transform)];
        return new HumanDescription(
            [.. bones.Select(bone => (bone.Name, bone.LocalPosition, bone.LocalRotation, bone.LocalScale))],
            [.. bones.Join(pairs, bone => bone, pair => pair.tlReal,
                (bone, pair) => (bone.Name, (HumanTraitName)pair.humanPart))]);
    }

    /// <summary>
    /// Lists a parent before its children; an inactive bone drops its whole branch.
    /// </summary>
    private static IEnumerable<Transform> ActiveBones(Transform bone) =>
        bone.Object.IsActive ? bone.Children.ToArray().SelectMany(ActiveBones).Prepend(bone) : [];
}
