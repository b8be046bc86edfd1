namespace GlintDash.Creature;

/// <summary>The effect with which one body part comes into view and goes.</summary>
public interface IPartFader
{
    void OnFadeIn();

    /// <summary>Calls the completion when the part may be switched off.</summary>
    void OnFadeOut(Action? completion);

    void Destory();
}
