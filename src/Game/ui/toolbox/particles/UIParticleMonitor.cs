namespace GlintDash.UI;

/// <summary>Starts and stops the emitters of an effect, and calls back when they have had their time.</summary>
public sealed class UIParticleMonitor : Component
{
    private const float Endless = -1;

    /// <summary>Seconds; negative for an effect that never ends.</summary>
    public float duration { get; private set; }

    /// <summary>Whether the effect runs on when it starts. A play or a stop before then has the last word.</summary>
    public bool autoPlay { get; set; }

    public Action? onPlayComplete { get; set; }

    private List<ParticleEmitter> Emitters => Object.GetAllInChildren<ParticleEmitter>();

    public void Play()
    {
        autoPlay = true;
        Emitters.ForEach(emitter => emitter.Play());
    }

    public void Stop()
    {
        autoPlay = false;
        Emitters.ForEach(emitter => emitter.Stop());
    }

    public void OnPlayComplete() => onPlayComplete?.Invoke();

    protected override void OnStart()
    {
        if (!autoPlay)
        {
            Stop();
        }

        List<ParticleEmitter> emitting = Emitters.FindAll(emitter => emitter.IsEnabled);
        duration = emitting.Exists(emitter => emitter.Loops) ? Endless : emitting.Select(Span).DefaultIfEmpty().Max();
        if (duration >= 0)
        {
            Tween.Wait(duration, this).InRealTime().WhenDone(OnPlayComplete);
        }
    }

    private static float Span(ParticleEmitter emitter) =>
        emitter.Delay + Math.Max(emitter.Life.Max, emitter.Rate > 0 ? emitter.Duration : 0);
}
