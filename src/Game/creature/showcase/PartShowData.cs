namespace GlintDash.Creature;

/// <summary>One act of the showcase: a turn to a yaw (none if <c>durRot</c> is 0 or less), then a dance.</summary>
public sealed record PartShowData(float rotation, AnimationGraph controller, float durRot);
