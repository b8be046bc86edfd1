namespace GlintDash.Factory;

/// <summary>Looks at the taken slots of a slot list, where a slot holds its item as its child.</summary>
internal static class SlotLists
{
    public static int OccupiedCount(this List<Transform> slots)
    {
        int count = 0;
        foreach (Transform slot in slots)
        {
            count += slot.ChildCount > 0 ? 1 : 0;
        }

        return count;
    }

    /// <summary>Refills the given list with the items, in the order of their slots, and returns it.</summary>
    public static List<Transform> Occupants(this List<Transform> slots, List<Transform> items)
    {
        items.Clear();
        foreach (Transform slot in slots)
        {
            if (slot.ChildCount > 0)
            {
                items.Add(slot.Child(0));
            }
        }

        return items;
    }
}
