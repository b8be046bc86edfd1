using GlintDash.UI;

namespace GlintDash.Content;

/// <summary>The first scene: only the components that start the game and serve it to the end.</summary>
internal static class PreloadScene
{
    public static void Register() => Scenes.Register(SceneName.Preload, Build);

    private static void Build()
    {
        new SceneObject(nameof(Core)).Add<Core>();
        new SceneObject(nameof(AdAgent)).Add<AdAgent>();

        // These share the object of GameInit, which keeps it across scenes and destroys a second one.
        var startUp = new SceneObject("StartUp");
        startUp.Add(new GameInit { musicMixer = new MixerGroup("Music"), sfxMixer = new MixerGroup("Effects") });
        startUp.Add<QorMainThreadDispatcher>();
        startUp.Add<ThirdInit>();
        startUp.Add<PreloadInit>();
        startUp.Add<VibrateSmoother>();
        if (World.Current.Platform.IsDevelopment)
        {
            startUp.Add<DeveloperTools>();
        }
    }
}
