namespace GlintDash.Engine.Audio;

/// <summary>One volume shared by several sources.</summary>
public sealed class MixerGroup(string name, float volume = 1)
{
    public string Name { get; } = name;

    public float Volume { get; set; } = volume;
}
