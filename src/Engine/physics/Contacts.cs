/*
 * Turns the overlaps found in a physics step into enter, stay and exit calls on the components of
 * both objects. Add gathers the step's pairs; Report then compares them with the previous step's,
 * so it must run once a step, after the last Add. A pair is recognised from step to step by a key
 * made of its two bodies' ids.
 */
namespace GlintDash.Engine.Physics;

/// <summary>Compares each step's overlaps with the last one's, and tells the objects what changed.</summary>
internal sealed class Contacts
{
    private static readonly Action<Component, Collider> Enter = static (to, other) => to.OnTriggerEnter(other);
    private static readonly Action<Component, Collider> Stay = static (to, other) => to.OnTriggerStay(other);
    private static readonly Action<Component, Collider> Exit = static (to, other) => to.OnTriggerExit(other);

    private readonly List<Contact> _fresh = [];
    private Dictionary<long, Contact> _present = [];
    private Dictionary<long, Contact> _past = [];

    public void Add(Body a, Body b, float when)
    {
        // The lower id goes first, so a pair keeps its key even when the two bodies are found in
        // the other order.
        Contact contact = a.Id < b.Id ? new(a, b, when) : new(b, a, when);
        _present[contact.Key] = contact;
    }

    /// <summary>Ends the step: exits, then stays, then entries in the order in which they happened.</summary>
    public void Report()
    {
        foreach ((long key, Contact contact) in _past)
        {
            if (!_present.ContainsKey(key))
            {
                // Told even if one body has retired, so that the object left behind still hears of
                // the exit.
                TellBoth(contact, Exit);
            }
        }

        foreach ((long key, Contact contact) in _present)
        {
            if (!_past.ContainsKey(key))
            {
                // Held back until all are known, to be sorted by time.
                _fresh.Add(contact);
            }
            else if (contact.IsLive)
            {
                TellBoth(contact, Stay);
            }
        }

        ReportEntries();
        (_past, _present) = (_present, _past);
        _present.Clear();
    }

    private static void TellBoth(Contact contact, Action<Component, Collider> step)
    {
        Tell(contact.First.Collider, contact.Second.Collider, step);
        Tell(contact.Second.Collider, contact.First.Collider, step);
    }

    private static void Tell(Collider own, Collider other, Action<Component, Collider> step)
    {
        IReadOnlyList<Component> components = own.Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            try
            {
                if (components[i].IsRunning)
                {
                    step(components[i], other);
                }
            }
            catch (Exception exception)
            {
                // One component's failure is logged, and the others still get their step.
                Log.Exception(exception);
            }
        }
    }

    private void ReportEntries()
    {
        _fresh.Sort(static (a, b) => (a.When, a.Key).CompareTo((b.When, b.Key)));
        foreach (Contact contact in _fresh)
        {
            if (contact.IsLive)
            {
                TellBoth(contact, Enter);
            }
            else
            {
                // An earlier entry switched one of the two off: they never met, so they will not part either.
                _present.Remove(contact.Key);
            }
        }

        _fresh.Clear();
    }

    private readonly record struct Contact(Body First, Body Second, float When)
    {
        /// <summary>
        /// The first id fills the upper 32 bits, the second the lower: 1 and 2 give 4294967298.
        /// </summary>
        public long Key => (long)First.Id << 32 | (uint)Second.Id;

        public bool IsLive => !First.IsRetired && !Second.IsRetired;
    }
}
