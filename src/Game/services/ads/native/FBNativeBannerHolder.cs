namespace GlintDash.Services;

/// <summary>The pieces of a native banner that its network would fill.</summary>
public sealed class FBNativeBannerHolder : Component
{
    public SceneObject? adChoices;
    public Transform? rectIcon;
    public Transform? rectButton;
    public SceneObject? advertiserName;
    public SceneObject? sponsored;
    public SceneObject? buttonText;
}
