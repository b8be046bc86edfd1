namespace GlintDash.Engine.Audio;

/// <summary>
/// A mono sound. Its samples are made when somebody first listens, so a silent run never pays for them.
/// </summary>
public sealed class AudioClip(float duration, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> _rendering = new(() => Task.Run(render));

    public string Name { get; set; } = "";

    public float Duration { get; } = duration;

    /// <summary>From -1 to 1. Waits for them to be made.</summary>
    public float[] Samples => _rendering.Value.GetAwaiter().GetResult();

    /// <summary>The samples if they are made; otherwise null, and a worker thread sets about them.</summary>
    internal float[]? SamplesIfReady => _rendering.Value.IsCompletedSuccessfully ? Samples : null;
}
