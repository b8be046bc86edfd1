namespace GlintDash.Engine.Behaviour;

/// <summary>A variable of a tree: one task writes it and others read it.</summary>
public sealed class Shared<T>(T value = default)
    where T : struct
{
    public T Value { get; set; } = value;
}
