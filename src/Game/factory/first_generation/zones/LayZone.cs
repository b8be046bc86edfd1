namespace GlintDash.Factory;

/// <summary>A drop zone: at each time-out it pulls one item out of the carrier that stands in it.</summary>
public sealed class LayZone : Component
{
    /// <summary>No more than the placer has points for.</summary>
    public int maxLayCount;
    public PlaceObjectToPoint _placer = null!;
    public TimerTrigger _stuffTimer = null!;

    /// <summary>The kinds it pulls, the most wanted first.</summary>
    public List<StuffType> _lstAddType = [];

    private readonly Stack<LayItem> _lstPlaceProp = [];

    public int propCount => _lstPlaceProp.Count;

    public Dictionary<string, int> dicStuffCount { get; } = [];

    private PickerVisit Visit => field ??= new PickerVisit(_stuffTimer.SetTiming);

    public void TransportStuff()
    {
        if (Visit.Picker is not { } picker || propCount >= maxLayCount)
        {
            return;
        }

        foreach (StuffType type in _lstAddType)
        {
            if (picker.PlacedItem(type) is { } item)
            {
                PlaceToPoint(item, anim: true);
                return;
            }
        }
    }

    public void PlaceToPoint(LayItem item, bool anim)
    {
        if (_placer.PlaceToPoint(item.Transform, anim) is not null)
        {
            _lstPlaceProp.Push(item);
            dicStuffCount.Raise(item.stuffType);
        }
    }

    /// <summary>Takes the item that was placed last.</summary>
    public Transform? PickedFromFirstPoint()
    {
        if (!_lstPlaceProp.TryPop(out LayItem? item))
        {
            return null;
        }

        item.Transform.SetParent(null);
        dicStuffCount.Lower(item.stuffType);
        return item.Transform;
    }

    protected override void OnCreate() => _stuffTimer.onTimeOut += TransportStuff;

    protected override void OnTriggerStay(Collider other) => Visit.OnStay(other);

    protected override void OnTriggerExit(Collider other) => Visit.OnExit(other);

    protected override void OnDestroy() => _stuffTimer.onTimeOut -= TransportStuff;
}
