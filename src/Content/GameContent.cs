namespace GlintDash.Content;

/// <summary>The way into the content: makes every scene and resource known to the current world.</summary>
public static class GameContent
{
    public const string FirstScene = SceneName.Preload;

    /// <summary>Registers recipes only; nothing is built until the game asks for it.</summary>
    public static void Register()
    {
        PreloadScene.Register();
        Runner.RaceScene.Register();
        Sounds.SoundEffects.Register();
        Idle.IdleScene.Register();
        UI.WindowEffects.Register();
        UI.FilterMaterials.Register();
        Creature.CreatureSettings.Register();
        Toolbox.PhotoMaterials.Register();
    }
}
