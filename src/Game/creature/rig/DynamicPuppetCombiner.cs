namespace GlintDash.Creature;

/// <summary>
/// A body whose parts are made from templates, once each: a part taken off is kept for the next time.
/// </summary>
public class DynamicPuppetCombiner : PuppetPartCombiner
{
    /// <summary>Where the parts are placed; the combiner's own object unless set.</summary>
    internal SceneObject? _objRoot;
    internal SceneObject[] _arrInitParts = [];

    /// <summary>By the template each was made from; an initial part is its own key.</summary>
    private readonly Dictionary<object, SceneObject> _dictPartObjs = [];

    public virtual PartBase? AddPart(Template? template)
    {
        if (template is null)
        {
            return null;
        }

        if (!_dictPartObjs.TryGetValue(template, out SceneObject? copy))
        {
            _dictPartObjs[template] = copy = template.Spawn((_objRoot ??= Object).Transform);
            OnPartInstantiated(copy);
        }

        PartBase? part = copy.Get<PartBase>();
        ChangePart(part);
        return part;
    }

    protected virtual void InitPart()
    {
        foreach (SceneObject part in _arrInitParts)
        {
            _dictPartObjs[part] = part;
            ChangePart(part.Get<PartBase>());
        }
    }

    protected virtual void OnPartInstantiated(SceneObject copy)
    {
    }

    protected override void OnStart() => InitPart();

    protected override void OnDestroy()
    {
        foreach (SceneObject part in _dictPartObjs.Values)
        {
            part.Destroy();
        }

        _dictPartObjs.Clear();
    }
}
