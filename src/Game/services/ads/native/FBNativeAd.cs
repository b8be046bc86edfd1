namespace GlintDash.Services;

/// <summary>The view of a native ad. No SDK stands behind it, so showing it reports nothing.</summary>
public sealed class FBNativeAd : Component
{
    public SceneObject? title;
    public SceneObject? picture;
    public SceneObject? button;

    public void Show() { }

    public void SetEnable(bool enable) { }

    public void OnImpression() { }
}
