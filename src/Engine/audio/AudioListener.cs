namespace GlintDash.Engine.Audio;

/// <summary>The ears, for sources that fade with distance. Without any, those are heard in full.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => Mixer.Current.Listener = this;

    protected override void OnDisable()
    {
        if (Mixer.Current.Listener == this)
        {
            Mixer.Current.Listener = null;
        }
    }
}
