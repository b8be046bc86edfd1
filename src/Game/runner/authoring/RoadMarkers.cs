namespace GlintDash.Runner;

/// <summary>Marks a road whose segments are being edited.</summary>
public sealed class ModifyRoad : Component;

/// <summary>Marks a road whose segments are to be joined into one.</summary>
public sealed class RoadMerge : Component;
