namespace GlintDash.Engine;

public enum SceneLoadMode
{
    /// <summary>The new scene replaces every object that is not kept across scenes.</summary>
    Single,

    /// <summary>The new scene's objects join the active scene.</summary>
    Additive,
}

/// <summary>
/// The scenes by name, and the switch between them: the old objects go, the unload is reported, the new scene becomes
/// active, its creation steps run, its load is reported, and its start steps follow before its first frame.
/// </summary>
public static class Scenes
{
    public static event Action<string> Loaded
    {
        add => Director.Loaded += value;
        remove => Director.Loaded -= value;
    }

    /// <summary>Raised while the old scene is still the active one.</summary>
    public static event Action<string> Unloaded
    {
        add => Director.Unloaded += value;
        remove => Director.Unloaded -= value;
    }

    /// <summary>The active scene's name; empty before the first load.</summary>
    public static string Active => Director.Active;

    public static IReadOnlyCollection<string> Names => Director.Builders.Keys;

    /// <summary>The objects that have no parent, kept ones included.</summary>
    public static IReadOnlyList<Transform> Roots => World.Current.Stage.Roots;

    private static SceneDirector Director => World.Current.Get<SceneDirector>();

    public static void Register(string name, Action build) => Director.Builders[name] = build;

    public static void Load(string name, SceneLoadMode mode = SceneLoadMode.Single) => Director.Load(name, mode);

    /// <summary>Loads over the next frames, in place of any load under way.</summary>
    public static SceneLoading BeginLoad(string name, SceneLoadMode mode = SceneLoadMode.Single) =>
        Director.BeginLoad(name, mode);

    /// <summary>
    /// Holds back the creation steps of the objects that the action makes until it has made them all.
    /// </summary>
    public static void Build(Action build) => World.Current.Stage.Build(build);

    /// <summary>Lets the objects that the action makes wake at once, even in the middle of a build.</summary>
    public static void OutsideBuild(Action action)
    {
        Stage stage = World.Current.Stage;
        List<SceneObject>? unborn = stage.Unborn;
        stage.Unborn = null;
        try
        {
            action();
        }
        finally
        {
            stage.Unborn = unborn;
        }
    }

    /// <summary>Walks the whole world: not for every frame.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <inheritdoc cref="Find"/>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> matches = [];
        foreach (Transform root in Roots.Where(root => includeInactive || root.Object.IsActive))
        {
            root.Object.GetAllInChildren(includeInactive, matches);
        }

        return matches;
    }
}
