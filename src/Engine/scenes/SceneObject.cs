namespace GlintDash.Engine;

/// <summary>A named thing in the world: a place in the hierarchy and the components that give it meaning.</summary>
public sealed class SceneObject : IDestroyable
{
    private readonly List<Component> _components = [];
    private bool _isDying;

    public SceneObject(string name, Transform? parent = null)
    {
        Stage stage = World.Current.Stage;
        Name = name;
        Id = stage.NextId();
        Layer = parent?.Object.Layer ?? 0;
        IsUnborn = stage.Unborn is not null;
        stage.Unborn?.Add(this);
        Transform = new Transform(this, parent);
        IsActiveInScene = ShouldBeActive;
    }

    public string Name { get; set; }

    /// <summary>Unique within the world.</summary>
    public int Id { get; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras and rays choose by layer. A new object takes its parent's.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                World.Current.Stage.RefreshActivity(this);
            }
        }
    } = true;

    /// <summary>Switched on, as are all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether it outlives scene loads. Counts on an object without a parent, for all below it.</summary>
    public bool IsKeptAcrossScenes { get; set; }

    internal bool IsUnborn { get; set; }

    private bool ShouldBeActive =>
        IsActive && !IsUnborn && !_isDying && (Transform.Parent?.Object.IsActiveInScene ?? true);

    /// <summary>Makes a child at a local position, turned by Euler angles.</summary>
    public SceneObject Child(string name, Vector3 position = default, Vector3 angles = default)
    {
        var child = new SceneObject(name, Transform);
        child.Transform.LocalPosition = position;
        child.Transform.LocalAngles = angles;
        return child;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose settings are filled. Outside a build its creation step runs at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>For a component that the template promises.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        T? match = Get<T>();
        for (int i = 0; match is null && i < Transform.ChildCount; i++)
        {
            SceneObject child = Transform.Child(i).Object;
            match = includeInactive || child.IsActive ? child.GetInChildren<T>(includeInactive) : null;
        }

        return match;
    }

    /// <summary>Every match on this object or below it, depth first, added to the given list or a new one.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? matches = null)
        where T : class
    {
        matches ??= [];
        foreach (Component component in _components)
        {
            if (component is T match)
            {
                matches.Add(match);
            }
        }

        foreach (Transform child in Transform.Children)
        {
            if (includeInactive || child.Object.IsActive)
            {
                child.Object.GetAllInChildren(includeInactive, matches);
            }
        }

        return matches;
    }

    /// <summary>Destroys the object and all below it at the frame's end.</summary>
    public void Destroy() => World.Current.Stage.Condemn(this);

    /// <summary>Destroys it after some game time.</summary>
    public void Destroy(float delay) => World.Current.Stage.Condemn(this, delay);

    public void DestroyNow()
    {
        if (_isDying)
        {
            return;
        }

        _isDying = true;
        World.Current.Stage.RefreshActivity(this);
        for (int i = 0; i < _components.Count; i++)
        {
            _components[i].End();
        }

        foreach (Transform child in Transform.Children.ToArray())
        {
            child.Object.DestroyNow();
        }

        IsDestroyed = true;
        Transform.Unlink();
    }

    public override string ToString() => Name;

    internal void Detach(Component component)
    {
        component.End();
        _components.Remove(component);
    }

    /// <summary>Recomputes who is active from here down, and collects the components that must be told.</summary>
    internal void UpdateActivity(List<Component> changed)
    {
        if (IsActiveInScene == ShouldBeActive)
        {
            return;
        }

        IsActiveInScene = !IsActiveInScene;
        changed.AddRange(_components);
        foreach (Transform child in Transform.Children)
        {
            child.Object.UpdateActivity(changed);
        }
    }
}
