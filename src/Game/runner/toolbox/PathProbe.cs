namespace GlintDash.Runner;

/// <summary>Marks a way point.</summary>
public sealed class PathProbe : Component;
