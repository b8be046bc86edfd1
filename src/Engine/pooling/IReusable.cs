namespace GlintDash.Engine.Pooling;

/// <summary>A component on the root of a pooled object that has a past life to forget.</summary>
public interface IReusable
{
    /// <summary>Called when the object is taken from its pool again, before it is switched on.</summary>
    void OnReuse();
}
