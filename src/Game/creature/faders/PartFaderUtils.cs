namespace GlintDash.Creature;

/// <summary>
/// Where parts get their faders. A scene's fader actor installs the factory, and it outlives the scene.
/// </summary>
public static class PartFaderUtils
{
    /// <summary>The alpha at which a dissolve begins to show a part and ends hiding it.</summary>
    internal const float FaintAlpha = 0.4f;

    /// <summary>Unset, or answering none, parts show and hide by plain activation.</summary>
    public static Func<SceneObject, IPartFader?>? GenFader;

    /// <summary>The renderer that a glowing effect plays on; the camera is told to let it shine.</summary>
    internal static Renderer? PrepareGlow(SceneObject part)
    {
        Camera.Main?.HighDynamicRange = true;
        return part.GetInChildren<Renderer>(includeInactive: true);
    }
}
