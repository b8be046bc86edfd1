namespace GlintDash.Content.Runner;

/// <summary>Marks a volume of ground that flies up under a runner, and gives its colours.</summary>
internal sealed class Spray(Color[] colors) : Component
{
    public Color[] Colors => colors;
}
