namespace GlintDash.Engine.Animation;

/// <summary>Picks, by the name of its root object, which of several skeletons under an animator is posed.</summary>
public sealed record Avatar(string RootName);
