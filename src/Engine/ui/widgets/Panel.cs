using System.Xml.Linq;

namespace GlintDash.Engine.UI;

/// <summary>A widget made of others. Every package item is one, and may have controllers and transitions.</summary>
public class Panel : Widget
{
    private readonly List<Widget> _children = [];

    /// <summary>From back to front.</summary>
    public IReadOnlyList<Widget> Children => _children;

    public List<Controller> Controllers { get; } = [];

    public List<Transition> Transitions { get; } = [];

    /// <summary>Whether its children are cut off at its edges.</summary>
    public bool Clips { get; set; }

    /// <summary>The text of the child named "title", if there is one.</summary>
    public string Title
    {
        get => Find<Label>("title")?.Text ?? "";
        set => Find<Label>("title")?.Text = value;
    }

    /// <summary>The package item it was built from; none for a group within an item.</summary>
    internal PackageFile? Item { get; set; }

    internal Vector2 ChildShift { get; private protected set; }

    /// <summary>Adds a child in front of the others, or at a place among them. It leaves its former parent.</summary>
    public T Add<T>(T child, int index = -1)
        where T : Widget
    {
        bool arrives = child.Parent != this;
        if (arrives)
        {
            child.RemoveFromParent();
        }

        _children.Remove(child);
        int foremost = _children.Count;
        while (foremost > 0 && _children[foremost - 1].Order > child.Order)
        {
            foremost--;
        }

        _children.Insert(index < 0 ? foremost : Math.Min(index, foremost), child);
        child.Parent = this;
        if (arrives && IsOnStage)
        {
            child.AnnounceStage(true);
        }

        return child;
    }

    public void Remove(Widget child)
    {
        if (!_children.Remove(child))
        {
            return;
        }

        child.Parent = null;
        if (IsOnStage)
        {
            child.AnnounceStage(false);
        }
    }

    public int IndexOf(Widget child) => _children.IndexOf(child);

    /// <summary>Looks among its children and through its groups, but not inside other items.</summary>
    public Widget? Find(string name)
    {
        foreach (Widget child in _children)
        {
            Widget? found = child.Name == name ? child : child is Panel { Item: null } group ? group.Find(name) : null;
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <inheritdoc cref="Find"/>
    public T? Find<T>(string name)
        where T : Widget => Find(name) as T;

    public Controller? FindController(string name) => Controllers.Find(controller => controller.Name == name);

    public Transition? FindTransition(string name) => Transitions.Find(transition => transition.Name == name);

    /// <summary>Everything below it, from back to front.</summary>
    public List<Widget> Descendants()
    {
        List<Widget> all = [];
        Collect(all);
        return all;
    }

    public override void Dispose()
    {
        base.Dispose();
        Transitions.ForEach(transition => transition.Stop());
        foreach (Widget child in _children.ToArray())
        {
            child.Dispose();
        }
    }

    internal void Collect(List<Widget> all)
    {
        foreach (Widget child in _children)
        {
            all.Add(child);
            (child as Panel)?.Collect(all);
        }
    }

    internal void Construct(XElement xml)
    {
        ConstructFromXML(xml);
        ConstructFromResource();
    }

    internal override void AnnounceStage(bool isOnStage)
    {
        // Taken first: children that join during the announcement hear of the stage as they are added.
        Widget[] children = [.. _children];
        base.AnnounceStage(isOnStage);
        foreach (Widget child in children)
        {
            child.AnnounceStage(isOnStage);
        }
    }

    /// <summary>
    /// Fills the class's public fields with the children, controllers and transitions of their names.
    /// </summary>
    protected virtual void ConstructFromXML(XElement xml) => FieldBinding.Fill(this);

    /// <summary>Called when it has been built from its package and its fields are bound.</summary>
    protected virtual void ConstructFromResource() { }

    private protected override void Advance(float seconds)
    {
        foreach (Transition transition in Transitions)
        {
            transition.Advance(seconds);
        }
    }

    private protected override void OnResized(Vector2 before)
    {
        foreach (Widget child in _children)
        {
            child.Follow(before, Size);
        }
    }

    private protected override Widget? CatchLocal(Vector2 point)
    {
        if (Clips && !Contains(point))
        {
            return null;
        }

        for (int i = _children.Count - 1; i >= 0; i--)
        {
            if (_children[i].Catch(point) is { } caught)
            {
                return caught;
            }
        }

        return base.CatchLocal(point);
    }

    private protected override void Paint(in Pen pen)
    {
        if (Clips)
        {
            pen.Canvas.PushClip(pen.OnCanvas(new Rect(default, Size)));
        }

        foreach (Widget child in _children)
        {
            child.Draw(pen);
        }

        if (Clips)
        {
            pen.Canvas.PopClip();
        }
    }
}
