namespace GlintDash.Creature;

/// <summary>The plain texture dissolve, without a glow or a skin. No actor makes it yet.</summary>
public sealed class SkinDissolver : DynamicDissolver;
