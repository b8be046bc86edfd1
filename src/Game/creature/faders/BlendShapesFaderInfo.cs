namespace GlintDash.Creature;

/// <summary>The blend shapes that show and hide a part; at least one.</summary>
public sealed record BlendShapesFaderInfo(params BlendShapeFactor[] arrFactors);

/// <summary>How one blend shape moves. In <c>range</c> and <c>delays</c>, X is for showing and Y for hiding.</summary>
public sealed record BlendShapeFactor(int idx, Vector2 range, float duration, Vector2 delays, Ease ease);
