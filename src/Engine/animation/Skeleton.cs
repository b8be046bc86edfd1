namespace GlintDash.Engine.Animation;

/// <summary>
/// The plan of a rig: named joints with their rest positions in model space. No bone is turned at rest, so a clip's
/// angles are about the model's own axes. Paired bones end in ".R" (on +X) and ".L".
/// </summary>
public sealed class Skeleton
{
    private readonly Bone[] _bones;

    public Skeleton()
        : this([])
    {
    }

    private Skeleton(Bone[] bones) => _bones = bones;

    /// <summary>The bones, parents ahead of their children.</summary>
    public IReadOnlyList<Bone> Bones => _bones;

    /// <summary>The name of a paired bone's twin; any other name is its own.</summary>
    public static string OtherSide(string bone) =>
        bone.EndsWith(".R", StringComparison.Ordinal) ? bone[..^1] + "L"
        : bone.EndsWith(".L", StringComparison.Ordinal) ? bone[..^1] + "R"
        : bone;

    /// <summary>This skeleton with one more bone, and with its twin too when the name is that of a pair.</summary>
    public Skeleton With(string name, string? parent, float x, float y, float z)
    {
        var bone = new Bone(name, parent, new Vector3(x, y, z));
        var twin = new Bone(OtherSide(name), parent is null ? null : OtherSide(parent), new Vector3(-x, y, z));
        return new Skeleton(twin.Name == name ? [.. _bones, bone] : [.. _bones, bone, twin]);
    }

    /// <summary>The named bones and those they hang from.</summary>
    public Skeleton Only(IEnumerable<string> names)
    {
        var kept = new HashSet<string>();
        foreach (string name in names)
        {
            string? bone = name;
            while (bone is not null && kept.Add(bone))
            {
                bone = _bones[IndexOf(bone)].Parent;
            }
        }

        return new Skeleton([.. _bones.Where(bone => kept.Contains(bone.Name))]);
    }

    public int IndexOf(string name)
    {
        int index = Array.FindIndex(_bones, bone => bone.Name == name);
        return index >= 0 ? index : throw new ArgumentException($"The skeleton has no bone '{name}'.", nameof(name));
    }

    public Vector3 PositionOf(string name) => _bones[IndexOf(name)].Position;

    /// <summary>
    /// Makes an object for each bone under <paramref name="root"/>, in the order of <see cref="Bones"/>.
    /// </summary>
    public Transform[] Build(SceneObject root)
    {
        var built = new Transform[_bones.Length];
        for (int i = 0; i < built.Length; i++)
        {
            Bone bone = _bones[i];
            SceneObject parent = bone.Parent is null ? root : built[IndexOf(bone.Parent)].Object;
            built[i] = parent.Child(bone.Name).Transform;
            built[i].LocalPosition = bone.Position - (bone.Parent is null ? default : PositionOf(bone.Parent));
        }

        return built;
    }

    /// <summary>One joint of the plan.</summary>
    public readonly record struct Bone(string Name, string? Parent, Vector3 Position);
}
