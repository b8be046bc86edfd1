namespace GlintDash.Factory;

/// <summary>Marks an object whose children are slot points.</summary>
public sealed class PointBuilder : Component;

/// <summary>Marks the object under which pooled copies can be inspected.</summary>
public sealed class ObjectPoolView : Component;

/// <summary>Reserved for helpers that work on templates.</summary>
public sealed class PrefabsTool;
