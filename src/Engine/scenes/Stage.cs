/*
 * Wakes, runs and buries the components of one world. When objects are built or switched, activity
 * is recomputed down the tree and every component affected gets its creation step and then a
 * refresh, through one shared notice list. Enlisted components wait to be started and sit in one
 * list per repeating step they override; a run starts the newcomers before calling its step.
 * Destruction is only queued, and takes effect when the queue is buried.
 */
using System.Reflection;

namespace GlintDash.Engine;

/// <summary>Keeps a world's objects and calls their components' life steps at the right moments.</summary>
internal sealed class Stage
{
    /// <summary>
    /// Position is the step number throughout: it picks the listener list and the bit in a step
    /// mask, so the order must match LifeStep.
    /// </summary>
    private static readonly string[] RepeatingStepNames = ["OnPhysicsStep", "OnFrame", "OnLateFrame"];

    private readonly Dictionary<Type, int> _overriddenSteps = [];
    private readonly List<Component>[] _listeners = [[], [], []];
    private readonly List<Component> _newcomers = [];
    private readonly List<IDestroyable> _condemned = [];
    private readonly List<(SceneObject Object, float Time)> _expiring = [];

    // Steps may switch other objects while they are being told, so each notice works on its own stretch of this list.
    private readonly List<Component> _toNotify = [];
    private int _lastId;

    public List<Transform> Roots { get; } = [];

    /// <summary>The objects of the build under way, or null outside one.</summary>
    public List<SceneObject>? Unborn { get; set; }

    public int NextId() => ++_lastId;

    /// <summary>Runs a build, then wakes everything it made. A build within a build is part of the outer one.</summary>
    public void Build(Action build)
    {
        // The outer build's list collects these objects too, so they wake with it.
        if (Unborn is not null)
        {
            build();
            return;
        }

        // The local keeps the list in reach while Unborn is swapped or cleared.
        List<SceneObject> made = Unborn = [];
        try
        {
            build();
        }
        finally
        {
            // Cleared before anyone is told, so objects made by creation steps are not added to a
            // finished build. Being in a finally block, this also wakes what a failed build had
            // made.
            Unborn = null;
            made.ForEach(static newborn => newborn.IsUnborn = false);
            int first = _toNotify.Count;
            foreach (SceneObject newborn in made)
            {
                // A parent's update already reaches its children; their own turn then finds
                // nothing to change, so no component is collected twice.
                newborn.UpdateActivity(_toNotify);
            }

            Notify(first);
        }
    }

    public void RefreshActivity(SceneObject root)
    {
        int first = _toNotify.Count;
        root.UpdateActivity(_toNotify);
        Notify(first);
    }

    public void Enlist(Component component)
    {
        if (!component.IsStarted)
        {
            _newcomers.Add(component);
        }

        // Only steps not yet listed are added, so switching off and on between runs makes no
        // duplicates. Overriding 0b101 with 0b001 listed leaves 0b100.
        int missing = OverriddenSteps(component.GetType()) & ~component.ListedSteps;
        component.ListedSteps |= missing;
        for (int step = 0; step < _listeners.Length; step++)
        {
            if ((missing & (1 << step)) != 0)
            {
                _listeners[step].Add(component);
            }
        }
    }

    public void StartNewcomers()
    {
        // Indexed, as a starting component may enlist others; those are started in the same pass.
        for (int i = 0; i < _newcomers.Count; i++)
        {
            _newcomers[i].Start();
        }

        _newcomers.Clear();
    }

    /// <summary>Calls a repeating step on all who have it, and drops those who have stopped running.</summary>
    public void Run(LifeStep step)
    {
        StartNewcomers();
        List<Component> listeners = _listeners[(int)step];
        // Components enlisted during the calls land beyond this count and wait for the next run.
        int count = listeners.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            Component component = listeners[i];
            if (!component.IsRunning)
            {
                // Clearing the bit lets Enlist list the component again when it returns.
                component.ListedSteps &= ~(1 << (int)step);
                continue;
            }

            // Closes gaps in place, keeping the order: with the second of three dropped, the third
            // moves to index 1 and one slot is cut at the end.
            if (kept++ != i)
            {
                listeners[kept - 1] = component;
            }

            if (component.IsStarted)
            {
                component.Call(step);
            }
        }

        listeners.RemoveRange(kept, count - kept);
    }

    public void Announce(Action<Component> notice)
    {
        foreach (Component component in Scenes.FindAll<Component>())
        {
            Log.Guard(() => notice(component));
        }
    }

    public void Condemn(IDestroyable thing) => _condemned.Add(thing);

    public void Condemn(SceneObject sceneObject, float delay) => _expiring.Add((sceneObject, Clock.Time + delay));

    /// <summary>Carries out the frame's destructions, and those that they ask for in turn.</summary>
    public void Bury()
    {
        // Backwards, so that removal does not shift entries still to be checked.
        for (int i = _expiring.Count - 1; i >= 0; i--)
        {
            if (_expiring[i].Time <= Clock.Time || _expiring[i].Object.IsDestroyed)
            {
                _condemned.Add(_expiring[i].Object);
                _expiring.RemoveAt(i);
            }
        }

        // The count is read anew each turn, so destructions requested by dying objects are carried
        // out in this pass.
        for (int i = 0; i < _condemned.Count; i++)
        {
            if (_condemned[i] is Component component)
            {
                component.Object.Detach(component);
            }
            else
            {
                ((SceneObject)_condemned[i]).DestroyNow();
            }
        }

        _condemned.Clear();
    }

    private void Notify(int first)
    {
        // Nested notices append beyond this end and remove their own stretch before returning, so
        // these indexes stay valid.
        int end = _toNotify.Count;
        for (int i = first; i < end; i++)
        {
            _toNotify[i].Create();
        }

        // A second pass, so all in this stretch have had their creation step before any is
        // refreshed.
        for (int i = first; i < end; i++)
        {
            _toNotify[i].Refresh();
        }

        _toNotify.RemoveRange(first, end - first);
    }

    private int OverriddenSteps(Type type)
    {
        if (!_overriddenSteps.TryGetValue(type, out int steps))
        {
            for (int step = 0; step < RepeatingStepNames.Length; step++)
            {
                MethodInfo method = type.GetMethod(
                    RepeatingStepNames[step], BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
                // Reflection finds the most derived version; one still declared by Component was
                // not overridden. Overriding only OnFrame gives 0b010.
                steps |= method.DeclaringType == typeof(Component) ? 0 : 1 << step;
            }

            _overriddenSteps[type] = steps;
        }

        return steps;
    }
}
