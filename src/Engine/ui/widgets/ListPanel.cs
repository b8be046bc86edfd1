namespace GlintDash.Engine.UI;

/// <summary>
/// Lays equally large items out in lanes and scrolls them. Items that leave it wait in its pool; a virtual list keeps
/// only those in view, and hands them to <see cref="ItemRenderer"/> again as it scrolls.
/// </summary>
public class ListPanel : ScrollPanel
{
    private readonly List<Panel> _pool = [];
    private int _virtualCount;
    private int _firstIndex;
    private Vector2 _cell;

    public event Action<Panel>? ItemClicked;

    /// <summary>The address of the item it makes.</summary>
    public string ItemAddress { get; set; } = "";

    /// <summary>Fills an item with what belongs at an index.</summary>
    public Action<int, Panel>? ItemRenderer { get; set; }

    /// <summary>The columns of a list that scrolls down, the rows of one that scrolls across.</summary>
    public int Lanes { get; set; } = 1;

    public Vector2 Gap { get; set; }

    public Vector2 Padding { get; set; }

    /// <summary>Whether items too few to fill it stand in its middle.</summary>
    public bool IsCentred { get; set; }

    public bool IsVirtual { get; set; }

    /// <summary>Setting it renders every item anew.</summary>
    public int ItemCount
    {
        get => IsVirtual ? _virtualCount : Children.Count;
        set
        {
            ReturnAllToPool();
            if (IsVirtual)
            {
                _pool.Add(TakeFromPool(ItemAddress));
                _virtualCount = value;
            }

            for (int i = 0; !IsVirtual && i < value; i++)
            {
                Panel item = AddFromPool();
                ItemRenderer?.Invoke(i, item);
            }

            Settle();
        }
    }

    public override float ContentLength => Along(2 * Padding - Gap) + (ItemCount + Lanes - 1) / Lanes * Along(Pitch);

    private Vector2 Pitch => _cell + Gap;

    /// <summary>Appends an item, of its own kind unless another is named. Not for virtual lists.</summary>
    public Panel AddFromPool(string? address = null)
    {
        Panel item = Add(TakeFromPool(address ?? ItemAddress));
        Arrange();
        return item;
    }

    public void ReturnAllToPool()
    {
        while (Children.Count > 0)
        {
            Retire(Children[^1]);
        }

        _virtualCount = 0;
        _firstIndex = 0;
    }

    /// <summary>The index that a child stands for.</summary>
    public int ItemIndexOf(Widget item) => _firstIndex + IndexOf(item);

    /// <summary>Scrolls just far enough to show an item.</summary>
    public void ScrollToItem(int index)
    {
        float start = index / Lanes * Along(Pitch);
        float end = start + Along(_cell + 2 * Padding);
        ScrollPosition = Math.Min(Math.Max(ScrollPosition, end - ViewLength), start);
    }

    public override void Dispose()
    {
        base.Dispose();
        _pool.ForEach(item => item.Dispose());
        _pool.Clear();
    }

    private protected override void OnTouch(TouchPhase phase, Touch touch)
    {
        base.OnTouch(phase, touch);
        if (phase == TouchPhase.Clicked && Children.FirstOrDefault(touch.Target.IsWithin) is Panel item)
        {
            ItemClicked?.Invoke(item);
        }
    }

    private protected override void OnResized(Vector2 before) => Settle();

    private protected override void OnScrolled()
    {
        if (IsVirtual && _virtualCount > 0)
        {
            int firstLine = Math.Max((int)((ScrollPosition - Along(Padding)) / Along(Pitch)), 0);
            int endLine = Math.Max((int)((ScrollPosition + ViewLength) / Along(Pitch)) + 1, 0);
            Keep(Math.Min(firstLine * Lanes, _virtualCount), Math.Min(endLine * Lanes, _virtualCount));
        }

        Arrange();
    }

    /// <summary>Makes the children stand for a range of indices, leaving alone those that already do.</summary>
    private void Keep(int first, int end)
    {
        for (; Children.Count > 0 && _firstIndex < first; _firstIndex++)
        {
            Retire(Children[0]);
        }

        while (Children.Count > 0 && _firstIndex + Children.Count > end)
        {
            Retire(Children[^1]);
        }

        _firstIndex = Children.Count == 0 ? first : _firstIndex;
        while (_firstIndex > first)
        {
            Render(--_firstIndex, 0);
        }

        while (_firstIndex + Children.Count < end)
        {
            Render(_firstIndex + Children.Count, Children.Count);
        }
    }

    private void Render(int index, int place)
    {
        Panel item = Add(TakeFromPool(ItemAddress), place);
        ItemRenderer?.Invoke(index, item);
    }

    private void Arrange()
    {
        Vector2 across = Vector2.One - Axis;
        Vector2 spare = across * (Size - Lanes * Pitch + Gap) / 2;
        float lead = IsCentred ? Math.Max(ViewLength - ContentLength, 0) / 2 : 0;
        Vector2 origin = spare + Axis * (Along(Padding) + lead);
        for (int i = 0; i < Children.Count; i++)
        {
            (int line, int lane) = Math.DivRem(_firstIndex + i, Lanes);
            Children[i].TopLeft = origin + (Axis * line + across * lane) * Pitch;
        }
    }

    private Panel TakeFromPool(string address)
    {
        PackageFile kind = UIPackages.RequireItem(address);
        Panel item = _pool.FindLast(pooled => pooled.Item == kind) ?? UIPackages.Create(address);
        _pool.Remove(item);
        item.Solid = true;
        _cell = item.Size;
        return item;
    }

    private void Retire(Widget item)
    {
        Remove(item);
        _pool.Add((Panel)item);
    }
}
