namespace GlintDash.Workbench;

/// <summary>A set of pictures. Derive from it, and <c>shots</c> finds the class and runs it in a fresh world.</summary>
internal abstract class Sheet
{
    /// <summary>The seed and the rest. Without a data folder, progress is kept in memory.</summary>
    public virtual Platform Platform => new();

    public abstract void Shoot(Studio studio);
}
