using GlintDash.Engine.Tweening;

namespace GlintDash.Engine.Pooling;

/// <summary>Recycles the copies of one template. Every template has a pool; idle copies go with their scene.</summary>
public sealed class Pool
{
    private readonly Template _template;
    private readonly Queue<Ticket> _idle = [];
    private SceneObject? _shelf;

    private Pool(Template template) => _template = template;

    public int IdleCount => _shelf.IsAlive() ? _idle.Count : 0;

    public static Pool Of(Template template)
    {
        Dictionary<Template, Pool> pools = World.Current.Get<Registry>().Pools;
        return pools.TryGetValue(template, out Pool? pool) ? pool : pools[template] = new Pool(template);
    }

    /// <summary>
    /// Switches a copy off and takes it from its parent at once; its tweens run on. A second return does nothing, and
    /// an object that no pool made is destroyed.
    /// </summary>
    public static void Return(SceneObject copy)
    {
        if (copy.Get<Ticket>() is { } ticket)
        {
            ticket.Pool.Shelve(ticket);
        }
        else if (!copy.IsDestroyed)
        {
            copy.Transform.SetParent(null);
            copy.Destroy();
        }
    }

    /// <summary>An active copy with the local pose that the template gives it.</summary>
    public SceneObject Take(Transform? parent = null)
    {
        if (NextIdle() is not { } ticket)
        {
            SceneObject fresh = _template.Spawn(parent);
            fresh.Add(new Ticket(this, fresh.Transform));
            return fresh;
        }

        ticket.Renew(parent);
        return ticket.Object;
    }

    private Ticket? NextIdle()
    {
        while (_idle.TryPeek(out Ticket? oldest) && oldest.IsDestroyed)
        {
            _idle.Dequeue();
        }

        // A tween left over from the last life would carry the copy off in its next.
        return _idle.TryPeek(out Ticket? next) && !TweenRunner.Current.IsAwaited(next.Transform)
            ? _idle.Dequeue()
            : null;
    }

    private void Shelve(Ticket ticket)
    {
        if (ticket.IsIdle || ticket.IsDestroyed)
        {
            return;
        }

        if (!_shelf.IsAlive())
        {
            _idle.Clear();
            _shelf = new SceneObject($"{_template.Name} pool") { IsActive = false };
        }

        ticket.IsIdle = true;
        ticket.Object.IsActive = false;
        ticket.Transform.SetParent(_shelf.Transform, keepWorldPose: false);
        _idle.Enqueue(ticket);
    }

    private sealed class Registry
    {
        public Dictionary<Template, Pool> Pools { get; } = [];
    }

    /// <summary>Marks a copy as its pool's, and remembers the pose that it was made with.</summary>
    private sealed class Ticket(Pool pool, Transform made) : Component
    {
        private readonly (Vector3, Quaternion, Vector3) _pose =
            (made.LocalPosition, made.LocalRotation, made.LocalScale);

        public Pool Pool { get; } = pool;

        public bool IsIdle { get; set; }

        public void Renew(Transform? parent)
        {
            IsIdle = false;
            Transform.SetParent(parent, keepWorldPose: false);
            (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale) = _pose;
            for (int i = 0; i < Object.Components.Count; i++)
            {
                (Object.Components[i] as IReusable)?.OnReuse();
            }

            Object.IsActive = true;
        }
    }
}
