/*
 * Switches scenes by running the builder registered under a name, at once through Load or over
 * later frames through BeginLoad. A begun load waits in a single field; a callback at the start of
 * the frame first marks it ready and, in a later frame, once activation is allowed, passes it to
 * Load. In single mode, Load clears the old scene before it builds.
 */
namespace GlintDash.Engine;

/// <summary>The state behind <see cref="Scenes"/>.</summary>
internal sealed class SceneDirector
{
    private SceneLoading? _loading;

    public SceneDirector() => World.Current.Each(FramePhase.Begin, AdvanceLoading);

    public event Action<string>? Loaded;

    public event Action<string>? Unloaded;

    public Dictionary<string, Action> Builders { get; } = [];

    public string Active { get; private set; } = "";

    public SceneLoading BeginLoad(string name, SceneLoadMode mode)
    {
        // Looked up only so that an unknown name throws here, not frames later.
        _ = BuilderOf(name);
        // Replaces a load still pending, which then never activates.
        return _loading = new SceneLoading(name, mode);
    }

    public void Load(string name, SceneLoadMode mode)
    {
        Action build = BuilderOf(name);
        if (mode == SceneLoadMode.Single)
        {
            Unload();
            Active = name;
        }

        Scenes.Build(build);
        Report(Loaded, name);
    }

    private static void Report(Action<string>? listeners, string name)
    {
        foreach (Action<string> listener in Delegate.EnumerateInvocationList(listeners))
        {
            Log.Guard(() => listener(name));
        }
    }

    private Action BuilderOf(string name) =>
        Builders.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene {name}.", nameof(name));

    private void Unload()
    {
        // Destruction steps may leave new objects behind, such as a pooled item let go by its carrier.
        List<Transform> roots = World.Current.Stage.Roots;
        // Searches afresh after each destruction, since that can change the list.
        while (roots.Find(static root => !root.Object.IsKeptAcrossScenes) is { } leaving)
        {
            leaving.Object.DestroyNow();
        }

        if (Active != "")
        {
            Report(Unloaded, Active);
        }
    }

    private void AdvanceLoading()
    {
        if (_loading is not { } loading)
        {
            return;
        }

        if (loading.Progress < SceneLoading.Ready)
        {
            loading.Progress = SceneLoading.Ready;
        }
        else if (loading.AllowActivation)
        {
            // Cleared before loading, so that a load begun by the builder or a listener survives.
            _loading = null;
            loading.Progress = 1;
            Load(loading.Name, loading.Mode);
        }
    }
}
