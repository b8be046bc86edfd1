namespace GlintDash.Engine;

/// <summary>
/// A recipe for an object: a function that furnishes a fresh root. No creation step runs until the copy is whole and
/// in its place; a copy made inside another template or a scene wakes with that one.
/// </summary>
public sealed class Template(string name, Action<SceneObject> furnish)
{
    public string Name { get; } = name;

    /// <summary>Makes a copy whose local pose is the one the template gives it.</summary>
    public SceneObject Spawn(Transform? parent = null) => Spawn(parent, adjust: null);

    /// <summary>Makes a copy at a world pose.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Spawn(parent, copy => copy.Transform.SetPose(position, rotation));

    /// <summary>Makes a copy and lets the caller change it before it wakes.</summary>
    public SceneObject Spawn(Transform? parent, Action<SceneObject>? adjust)
    {
        SceneObject copy = null!;
        Scenes.Build(() =>
        {
            copy = new SceneObject(Name, parent);
            furnish(copy);
            adjust?.Invoke(copy);
        });
        return copy;
    }

    public override string ToString() => Name;
}
