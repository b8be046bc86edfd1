namespace GlintDash.Framework;

/// <summary>Texts by key, for tools that edit stored records.</summary>
public sealed class DataRegistry : Dictionary<string, string>;
