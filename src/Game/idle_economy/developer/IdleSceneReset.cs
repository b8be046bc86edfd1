namespace GlintDash.IdleEconomy;

/// <summary>
/// Takes the factory and its HUD down while the progress is swapped, and builds them again from it. Nearly everything
/// in them saves as it goes, and would otherwise write its old state over the new.
/// </summary>
internal static class IdleSceneReset
{
    /// <summary>
    /// Raised when the factory stands again. It is still the same visit, so no scene switch is reported.
    /// </summary>
    public static event Action? Rebuilt;

    public static void Around(Action swapProgress)
    {
        if (Scenes.Active != SceneName.Idle)
        {
            swapProgress();
            return;
        }

        WindowManager.Close(WindowId.IDLE_MAIN);
        foreach (Transform root in Scenes.Roots.Where(root => !root.Object.IsKeptAcrossScenes).ToArray())
        {
            root.Object.DestroyNow();
        }

        swapProgress();
        IdleManager.Inst.ResetUnloadTime();
        Scenes.Load(SceneName.Idle, SceneLoadMode.Additive);
        WindowManager.Open(WindowId.IDLE_MAIN);
        Rebuilt?.Invoke();
    }
}
