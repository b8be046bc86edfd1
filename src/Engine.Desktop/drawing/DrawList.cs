/*
 * Sorts the meshes and canvases of one view into queues of batches: opaque, blended and shadow
 * casters. A view runs from Begin, through a Take for each renderer, to End. Take notes the
 * renderer's depth and whether it is seen or may cast, then hands this list to its Submit, and
 * Add, AddCaster and AddCanvas work from those notes. Opaque and caster copies with equal keys
 * share a batch across the view, while blended ones share only within one Take.
 */
using System.Runtime.InteropServices;

namespace GlintDash.Engine.Desktop;

/// <summary>
/// Gathers what one view draws into batches, and puts them in order. It is reused, and then allocates nothing.
/// </summary>
internal sealed class DrawList : IDrawList
{
    private static readonly Comparison<Batch> ByTurn = (a, b) => a.Turn.CompareTo(b.Turn);

    private readonly Dictionary<BatchKey, Batch> _opaqueByKey = [];
    private readonly Dictionary<BatchKey, Batch> _castersByKey = [];
    private readonly Recycler<Batch> _batches = new();
    private readonly Recycler<WorldCanvas> _canvases = new();
    private Vector3 _viewDirection;
    private Batch? _openBlended;
    private float _middleDepth;
    private float _farDepth;
    private bool _isSeen;
    private bool _mayCast;

    public Quaternion ViewRotation { get; private set; }

    public bool TakesCasters => _mayCast;

    /// <summary>Near to far, so that what is hidden is never shaded.</summary>
    public List<Batch> Opaque { get; } = [];

    /// <summary>Far to near, within each order.</summary>
    public List<Batch> Blended { get; } = [];

    public List<Batch> Casters { get; } = [];

    /// <summary>Whether anything in it hides what lies behind.</summary>
    public bool UsesDepth { get; private set; }

    public void Begin(Quaternion viewRotation)
    {
        ViewRotation = viewRotation;
        // Depths are dot products with this direction, without subtracting the eye's position, so
        // only their differences mean anything.
        _viewDirection = viewRotation * Vector3.UnitZ;
        UsesDepth = false;
        Opaque.Clear();
        Blended.Clear();
        Casters.Clear();
        _opaqueByKey.Clear();
        _castersByKey.Clear();
        _batches.Reset();
        _canvases.Reset();
    }

    /// <summary>
    /// Asks a renderer for its meshes: for the picture if it is seen, for the shadows if it may cast one there.
    /// </summary>
    public void Take(Renderer renderer, in Bounds bounds, bool isSeen = true, bool mayCast = false)
    {
        (_isSeen, _mayCast, _openBlended) = (isSeen, mayCast, null);
        _middleDepth = Vector3.Dot(bounds.Center, _viewDirection);

        // Judged by its far end, a floor comes after all that stands on it.
        _farDepth = _middleDepth + bounds.Size.Length() / 2;
        // When a renderer throws, the error is logged and the next can still be taken, but
        // whatever it had added by then stays queued.
        try
        {
            renderer.Submit(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public void End()
    {
        // Casters keep the order they came in. List.Sort is unstable, so Arrival settles equal
        // orders and ranks.
        Opaque.Sort(ByTurn);
        Blended.Sort(ByTurn);
    }

    public void Add(Mesh mesh, Material material, in Matrix4x4 placement, Color tint, bool castsShadow)
    {
        if (mesh.Indices.Length == 0)
        {
            return;
        }

        var key = new BatchKey(mesh, material, IsMirror(placement));
        var instance = Instance.At(placement, tint);
        if (_isSeen)
        {
            UsesDepth |= material.IsSolid;
            (material.Blend == BlendMode.Opaque ? OpaqueBatch(key) : BlendedBatch(key)).Instances.Add(instance);
        }

        if (_mayCast && castsShadow && material.IsSolid)
        {
            SharedBatch(key, _castersByKey, Casters).Instances.Add(instance);
        }
    }

    public void AddCaster(Mesh mesh, Material material, in Matrix4x4 placement)
    {
        if (_mayCast && material.IsSolid && mesh.Indices.Length > 0)
        {
            var key = new BatchKey(mesh, material, IsMirror(placement));
            SharedBatch(key, _castersByKey, Casters).Instances.Add(Instance.At(placement, Color.White));
        }
    }

    public void AddCanvas(CanvasRenderer renderer)
    {
        if (!_isSeen)
        {
            return;
        }

        WorldCanvas canvas = _canvases.Next();
        canvas.Record(renderer, ViewRotation);
        // Half of int.MaxValue lifts these far above small orders and leaves room to add the
        // material's own, which still ranks them among themselves.
        int order = renderer.IsAlwaysOnTop ? int.MaxValue / 2 + renderer.Material.Order : renderer.Material.Order;
        NewBatch(default, Blended, order, -_middleDepth).Canvas = canvas;
    }

    /// <summary>
    /// Takes the sign of the axes' triple product: a scale of (-1, 1, 1) gives -1 and is a mirror,
    /// while two flipped axes give 1 and are not.
    /// </summary>
    private static bool IsMirror(in Matrix4x4 placement) => Vector3.Dot(
        Vector3.Cross(placement.X.AsVector3(), placement.Y.AsVector3()), placement.Z.AsVector3()) < 0;

    private Batch OpaqueBatch(BatchKey key)
    {
        Batch batch = SharedBatch(key, _opaqueByKey, Opaque);
        // The nearest copy places the whole batch: far depths of 12 and then 7 leave rank 7.
        batch.Turn = batch.Turn with { Rank = Math.Min(batch.Turn.Rank, _farDepth) };
        return batch;
    }

    /// <summary>
    /// Only the latest blended batch can be joined, so keys submitted as A, B, A make three batches
    /// and keep their layering. Depth is negated so that rising rank runs far to near: 10 becomes
    /// -10, ahead of -3.
    /// </summary>
    private Batch BlendedBatch(BatchKey key) => _openBlended?.Key == key
        ? _openBlended
        : _openBlended = NewBatch(key, Blended, key.Material.Order, -_middleDepth);

    /// <summary>
    /// The result is stored through a reference into the dictionary after NewBatch returns, so
    /// NewBatch must not add to that dictionary.
    /// </summary>
    private Batch SharedBatch(BatchKey key, Dictionary<BatchKey, Batch> known, List<Batch> queue) =>
        CollectionsMarshal.GetValueRefOrAddDefault(known, key, out _) ??= NewBatch(key, queue, 0, _farDepth);

    private Batch NewBatch(BatchKey key, List<Batch> queue, int order, float rank)
    {
        Batch batch = _batches.Next();
        (batch.Key, batch.Canvas, batch.Turn) = (key, null, (order, rank, queue.Count));
        batch.Instances.Clear();
        queue.Add(batch);
        return batch;
    }
}
