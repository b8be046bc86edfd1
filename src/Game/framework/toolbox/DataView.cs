namespace GlintDash.Framework;

/// <summary>Marks the scene object under which a tool shows the data tree.</summary>
public sealed class DataView : Component;
