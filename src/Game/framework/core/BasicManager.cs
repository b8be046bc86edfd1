namespace GlintDash.Framework;

/// <summary>The base of a manager that exists once, is made on first use and outlives scenes.</summary>
public abstract class BasicManager<T> : Component where T : BasicManager<T>, new()
{
    private static T? _inst;

    public static T Inst => _inst.IsAlive() ? _inst : Persistent.Create<T>();

    /// <summary>False for a duplicate, which is destroyed at the end of the frame it was made in.</summary>
    protected bool IsInstance => _inst == this;

    protected override void OnCreate()
    {
        if (Persistent.Claim(ref _inst, (T)this))
        {
            Init();
        }
    }

    /// <summary>Runs once, on the instance only.</summary>
    protected virtual void Init()
    {
    }
}
