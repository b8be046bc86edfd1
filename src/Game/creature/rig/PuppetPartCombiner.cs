namespace GlintDash.Creature;

/// <summary>Assembles parts into one body, with at most one in each slot.</summary>
public class PuppetPartCombiner : Component
{
    private protected readonly List<PartBase> _arrAttached = [];

    /// <summary>Every animated part that was ever shown.</summary>
    private protected readonly List<AnmPartBase> _lstAnmCached = [];

    public IReadOnlyList<PartBase> Attached => _arrAttached;

    /// <summary>Puts a part in its slot. It starts to show before the one it replaces starts to hide.</summary>
    public virtual void ChangePart(PartBase? part)
    {
        if (part is null)
        {
            return;
        }

        part.Active();
        PartBase? replaced = TakeSlot(part);
        if (replaced == part)
        {
            return;
        }

        part.OnShow();
        replaced?.OnHide();
        OnPartHide(replaced);
        if (part is AnmPartBase animated)
        {
            _lstAnmCached.AddSole(animated);
        }
    }

    protected virtual void OnPartHide(PartBase? part)
    {
    }

    /// <summary>Lists the part, and answers with the one whose place it took.</summary>
    private PartBase? TakeSlot(PartBase part)
    {
        int slot = _arrAttached.FindIndex(worn => worn.typePart == part.typePart);
        if (slot < 0 && part.slotExclusive > 0)
        {
            slot = _arrAttached.FindIndex(worn => worn.slotExclusive == part.slotExclusive);
        }

        if (slot < 0)
        {
            _arrAttached.Add(part);
            return null;
        }

        PartBase replaced = _arrAttached[slot];
        _arrAttached[slot] = part;
        return replaced;
    }
}
