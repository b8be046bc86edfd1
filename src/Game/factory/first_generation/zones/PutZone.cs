namespace GlintDash.Factory;

/// <summary>
/// A stack of items on slot points: a machine's output, the van's load or the player's. One moves in at a time.
/// </summary>
public class PutZone : Component
{
    /// <summary>Whether carriers may take its items by touching them.</summary>
    public bool pickAgain;
    public List<LayItem> lstLayItem = [];

    public int _maxLayCount;
    public Vector3 _itemEulerAngles;
    public TweenParameter _tweenParam = new();
    public List<Transform> _lstPoint = [];
    public List<StuffType> _lstAddTypes = [];

    /// <summary>What <see cref="InitZone"/> rebuilds from.</summary>
    public List<Template> _lstStuffPref = [];

    // Timed apart from the item's own move, which dies if the item is used up on the way.
    private Tween _arrival;

    public bool isPickEnd => !_arrival.IsRunning;

    public int zoneCount => lstLayItem.Count;

    public Dictionary<string, int> dicStuffCount { get; } = [];

    public void SetMaxLayCount(int count) => _maxLayCount = count;

    public bool CanBeAddToZone(LayItem item) =>
        isPickEnd && zoneCount < _maxLayCount && _lstAddTypes.Contains(item.stuffType) && !lstLayItem.Contains(item)
        && _lstPoint.GetNoChlidTransform() is not null;

    /// <summary>An item that lay in another zone leaves that one.</summary>
    public virtual void AddItem(LayItem item, bool isAnim)
    {
        if (!CanBeAddToZone(item))
        {
            return;
        }

        PutZone? former = item.zone;
        item.BePick();
        former?.ResetPointSort();
        dicStuffCount.Raise(item.stuffType);
        Stack(item, _lstPoint.GetNoChlidTransform()!);
        if (!isAnim)
        {
            Seat(item);
            return;
        }

        item.SetLocalTransAnimation(Vector3.Zero, _itemEulerAngles, _tweenParam.duration, _tweenParam.ease, null);
        _arrival = Tween.Wait(_tweenParam.duration, this);
        VibrateUtil.Play();
    }

    /// <summary>Stacks fresh copies at once, as many of them as fit.</summary>
    public void AddCopies(Template template, int count)
    {
        for (int i = 0; i < count; i++)
        {
            LayItem item = Pool.Of(template).Take().Require<LayItem>();
            AddItem(item, isAnim: false);
            if (item.zone != this)
            {
                Pool.Return(item.Object);
                return;
            }
        }
    }

    /// <summary>Takes the last item off.</summary>
    public virtual LayItem? RemoveItem()
    {
        LayItem? last = lstLayItem.LastOrDefault();
        if (last is not null)
        {
            RemoveItem(last);
        }

        return last;
    }

    public virtual void RemoveItem(LayItem item)
    {
        if (RemoveItem(lstLayItem.IndexOf(item)) is not null)
        {
            dicStuffCount.Lower(item.stuffType);
        }
    }

    /// <summary>Unlike the other removals, this one leaves the counts as they are.</summary>
    public virtual LayItem? RemoveItem(int index)
    {
        if (index < 0 || index >= zoneCount)
        {
            return null;
        }

        LayItem item = lstLayItem[index];
        lstLayItem.RemoveAt(index);
        item.zone = null;
        Tween.StopAll(item.Transform);
        item.Transform.SetParent(null);
        return item;
    }

    /// <summary>Takes the first item of a kind out, unpickable, and closes the gap.</summary>
    public LayItem? HandOver(StuffType type)
    {
        foreach (LayItem item in lstLayItem)
        {
            if (item.stuffType == type)
            {
                RemoveItem(item);
                item.BePickAgain(false);
                ResetPointSort();
                return item;
            }
        }

        return null;
    }

    public void ResetPointSort()
    {
        for (int i = 0; i < zoneCount && !lstLayItem[i].IsDestroyed; i++)
        {
            lstLayItem[i].Transform.SetParent(_lstPoint[i]);
            Seat(lstLayItem[i]);
        }
    }

    /// <summary>
    /// Rebuilds a stack from counts by kind, up to the first kind without a template. Its own counts stay.
    /// </summary>
    public void InitZone(Dictionary<string, int>? counts)
    {
        foreach ((string kind, int count) in counts ?? [])
        {
            if (_lstStuffPref.FindLast(template => LayItem.KindOf(template).Key() == kind) is not { } template)
            {
                return;
            }

            for (int i = 0; i < count && _lstPoint.GetNoChlidTransform() is { } slot; i++)
            {
                LayItem item = template.Spawn().Require<LayItem>();
                Stack(item, slot);
                Seat(item);
            }
        }
    }

    private void Stack(LayItem item, Transform slot)
    {
        lstLayItem.Add(item);
        item.zone = this;
        item.Transform.SetParent(slot);
        if (!pickAgain)
        {
            item.BePickAgain(false);
        }
    }

    private void Seat(LayItem item)
    {
        item.Transform.LocalPosition = Vector3.Zero;
        item.Transform.LocalAngles = _itemEulerAngles;
    }
}
