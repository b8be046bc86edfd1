namespace GlintDash.Framework;

/// <summary>The base of a handler of commands typed into the developer console.</summary>
public abstract class GMInstructionManagerBase
{
    /// <summary>Answers whether the command was one of this handler's.</summary>
    public virtual bool GMInstructionHandle(string instruction) => false;
}
