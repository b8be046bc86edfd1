namespace GlintDash.Services;

/// <summary>Loads the native-ad panel of the settle window ahead of its use. The game ships no such panel.</summary>
public static class FBNativePreloader
{
    private const string PanelPath = "Prefabs/NativeAdPanel";

    private static Template? _panel;

    public static void InitAdPanel() => _panel ??= Resources.Load<Template>(PanelPath);

    public static SceneObject? GenAdPanel() => _panel?.Spawn();
}
