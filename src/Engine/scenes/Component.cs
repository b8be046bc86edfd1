using GlintDash.Engine.Physics;

namespace GlintDash.Engine;

/// <summary>
/// A piece of behaviour or data on a <see cref="SceneObject"/>. Override the life steps that it needs; a step that
/// throws is logged and the others still run.
/// </summary>
public abstract class Component : IDestroyable
{
    private bool _isCreated;
    private bool _hasRoutines;

    /// <summary>The object it sits on. Not yet set in a constructor or an object initialiser.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
            {
                Refresh();
            }
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene: its steps are being called.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>The repeating steps whose lists hold this component, one bit each.</summary>
    internal int ListedSteps { get; set; }

    public T? Get<T>()
        where T : class => Object.Get<T>();

    /// <summary>Takes this component off its object at the frame's end.</summary>
    public void Remove() => World.Current.Stage.Condemn(this);

    /// <summary>Runs the steps up to their first wait at once, and the rest over the following frames.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        _hasRoutines = true;
        return World.Current.Get<RoutineRunner>().Start(this, steps);
    }

    public void StopRoutines()
    {
        if (_hasRoutines)
        {
            _hasRoutines = false;
            World.Current.Get<RoutineRunner>().StopAll(this);
        }
    }

    internal void Create()
    {
        if (!_isCreated && !IsDestroyed && Object.IsActiveInScene)
        {
            _isCreated = true;
            Call(LifeStep.Create);
        }
    }

    /// <summary>Brings the component in line with its own switch and its object's. Safe to call at any time.</summary>
    internal void Refresh()
    {
        Create();
        if (!Object.IsActiveInScene)
        {
            StopRoutines();
        }

        bool shouldRun = IsEnabled && !IsDestroyed && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Current.Stage.Enlist(this);
        }

        Call(shouldRun ? LifeStep.Enable : LifeStep.Disable);
    }

    internal void Start()
    {
        if (IsRunning && !IsStarted)
        {
            IsStarted = true;
            Call(LifeStep.Start);
        }
    }

    internal void End()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        StopRoutines();
        Refresh();
        if (_isCreated)
        {
            Call(LifeStep.Destroy);
        }
    }

    internal void Call(LifeStep step)
    {
        try
        {
            switch (step)
            {
                case LifeStep.Frame: OnFrame(); break;
                case LifeStep.LateFrame: OnLateFrame(); break;
                case LifeStep.Physics: OnPhysicsStep(); break;
                case LifeStep.Create: OnCreate(); break;
                case LifeStep.Enable: OnEnable(); break;
                case LifeStep.Start: OnStart(); break;
                case LifeStep.Disable: OnDisable(); break;
                case LifeStep.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>The game went to the background (false), as it also does before it quits, or came back.</summary>
    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    protected internal virtual void OnQuit() { }

    /// <summary>
    /// Once, when the object is first active and its whole template or scene is built; even if disabled.
    /// </summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After the frame steps, routines, tweens and animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy() { }
}
