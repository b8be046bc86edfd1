namespace GlintDash.Runner;

/// <summary>The way in which an obstacle goes.</summary>
public interface IAutoDestoryHolder
{
    void DoDestory();
}
