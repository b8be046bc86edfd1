namespace GlintDash.Factory;

/// <summary>Remembers the carrier that stands in a trigger, and switches a timer on for as long as it does.</summary>
internal sealed class PickerVisit(Action<bool> setTiming)
{
    public IPicker? Picker { get; private set; }

    public void OnStay(Collider other)
    {
        // While one is held it keeps its turn, or two carriers would restart the timer for each other for ever.
        if (Picker is null && other.Object.GetInParents<IPicker>() is { } picker)
        {
            Picker = picker;
            setTiming(true);
        }
    }

    public void OnExit(Collider other)
    {
        if (Picker is not null && other.Get<LayItem>() is null && other.Object.GetInParents<IPicker>() == Picker)
        {
            Picker = null;
            setTiming(false);
        }
    }
}
