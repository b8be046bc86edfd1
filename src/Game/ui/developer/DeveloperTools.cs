namespace GlintDash.UI;

/// <summary>The only way to the console and the cheats. The first scene holds it in a development run alone.</summary>
public sealed class DeveloperTools : Component
{
    protected override void OnCreate()
    {
        Object.Add<Debugger>();
        Scenes.Unloaded += OnSceneUnloaded;
        IdleSceneReset.Rebuilt += OnFactoryRebuilt;
    }

    // Not on the scene's load report: the HUD opens on that too, and the cheats must lie above it.
    protected override void OnFrame()
    {
        if (Scenes.Active == SceneName.Idle && Experimenter.inst is null)
        {
            Porter porter = Doctor.inst._porter;
            new SceneObject(nameof(Experimenter)).Add(new Experimenter
            {
                _depositObj = porter._knapsack.Object,
                _porter = porter,
                _lstProductSO = porter._lstPref,
                _mapManager = Scenes.Find<MapManager>()!,
            });
            if (WindowManager.GetWindows(WindowId.IDLE_CHEAT).Count == 0)
            {
                WindowManager.Open(WindowId.IDLE_CHEAT);
            }
        }
    }

    protected override void OnDestroy()
    {
        Scenes.Unloaded -= OnSceneUnloaded;
        IdleSceneReset.Rebuilt -= OnFactoryRebuilt;
    }

    private static void OnFactoryRebuilt() => WindowManager.GetWindow(WindowId.IDLE_CHEAT)?.BringToFront();

    private static void OnSceneUnloaded(string scene)
    {
        if (scene == SceneName.Idle)
        {
            WindowManager.Close(WindowId.IDLE_CHEAT);
        }
    }
}
