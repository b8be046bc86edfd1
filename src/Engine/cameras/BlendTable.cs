using GlintDash.Engine.Tweening;

namespace GlintDash.Engine.Cameras;

/// <summary>How the picture passes from one virtual camera to another, by their objects' names.</summary>
public sealed class BlendRule(string from, string to, float seconds, Ease ease = Ease.SineInOut)
{
    /// <summary>Stands for every camera.</summary>
    public const string Any = "*";

    public string From { get; } = from;

    public string To { get; } = to;

    public float Seconds { get; set; } = seconds;

    public Ease Ease { get; } = ease;
}

/// <summary>A brain's blend rules. One that names both cameras comes before one that says "any".</summary>
public sealed class BlendTable(params IEnumerable<BlendRule> rules)
{
    public List<BlendRule> Rules { get; } = [.. rules];

    public BlendRule? Find(string from, string to) =>
        Exactly(from, to) ?? Exactly(BlendRule.Any, to) ?? Exactly(from, BlendRule.Any)
        ?? Exactly(BlendRule.Any, BlendRule.Any);

    private BlendRule? Exactly(string from, string to) => Rules.Find(rule => rule.From == from && rule.To == to);
}
