namespace GlintDash.Factory;

/// <summary>A spawner under a name of its own, for machines.</summary>
public sealed class MechanicalCreate : PrefabsCreator;
