using System.Runtime.InteropServices;

namespace GlintDash.Engine.Physics;

/// <summary>The world's colliders. Kept in order along Z, each is only compared with its near neighbours.</summary>
public sealed class Space
{
    public const float Gravity = 9.81f;

    private readonly List<Body> _bodies = [];
    private readonly List<Body> _solids = [];
    private readonly Contacts _contacts = new();
    private int _lastId;

    public Space() => World.Current.Each(FramePhase.Physics, Step);

    public static Space Current => World.Current.Get<Space>();

    /// <summary>The nearest collider that a ray meets within a distance, on one of the given layers.</summary>
    public (Collider Collider, float Distance)? Cast(Ray ray, float range, int layers = ~0)
    {
        (Collider, float)? nearest = null;
        foreach (Body body in _bodies)
        {
            if (!body.IsRetired && (layers & 1 << body.Collider.Object.Layer) != 0
                && body.Collider.Volume.DistanceAlong(ray, range) is { } distance)
            {
                nearest = (body.Collider, range = distance);
            }
        }

        return nearest;
    }

    internal Body Add(Collider collider)
    {
        var body = new Body(collider, ++_lastId);
        _bodies.Add(body);
        if (collider.IsSolid)
        {
            _solids.Add(body);
        }

        return body;
    }

    /// <summary>The way out of the solid that a mover, were it to have the given shape, would be deepest in.</summary>
    internal Vector3 StrongestPush(Collider mover, in Volume shape)
    {
        Bounds bounds = shape.Bounds;
        Vector3 strongest = Vector3.Zero;
        foreach (Body solid in _solids)
        {
            if (!solid.IsRetired && solid.Reach.Overlaps(bounds) && mover.Meets(solid.Collider))
            {
                Vector3 push = shape.WayOutOf(solid.Volume);
                strongest = push.LengthSquared() > strongest.LengthSquared() ? push : strongest;
            }
        }

        return strongest;
    }

    private void Step()
    {
        _bodies.RemoveAll(static body => body.IsRetired);
        _solids.RemoveAll(static body => body.IsRetired);
        Span<Body> bodies = CollectionsMarshal.AsSpan(_bodies);
        RefreshAndSort(bodies);
        for (int i = 0; i < bodies.Length; i++)
        {
            FindContacts(bodies[i], bodies[(i + 1)..]);
        }

        _contacts.Report();
    }

    // An insertion sort, since the order hardly changes from one step to the next.
    private static void RefreshAndSort(Span<Body> bodies)
    {
        for (int i = 0; i < bodies.Length; i++)
        {
            Body body = bodies[i];
            body.Refresh();
            for (int slot = i; slot > 0 && bodies[slot - 1].Reach.Min.Z > body.Reach.Min.Z; slot--)
            {
                (bodies[slot - 1], bodies[slot]) = (body, bodies[slot - 1]);
            }
        }
    }

    private void FindContacts(Body body, ReadOnlySpan<Body> farther)
    {
        Bounds reach = body.Reach;
        foreach (Body other in farther)
        {
            if (other.Reach.Min.Z > reach.Max.Z)
            {
                return;
            }

            if (reach.Overlaps(other.Reach) && !(body.Collider.IsSolid && other.Collider.IsSolid)
                && body.Collider.Meets(other.Collider) && body.FirstTouch(other) is { } when)
            {
                _contacts.Add(body, other, when);
            }
        }
    }
}
