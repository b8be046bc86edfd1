using System.Runtime.InteropServices;

namespace GlintDash.Engine.Desktop;

/// <summary>
/// Tells the shadow casters that have stood still for a while from those that move, so that the shadow map can keep
/// the depth of the still ones from frame to frame and draw only the others. A caster is one copy of a mesh, known by
/// its shape, where it stands and how its faces are culled: whatever changes its depth makes it a new one.
/// </summary>
internal sealed class StillCasters
{
    // A caster that has just stopped may soon move again, and every kept one that moves costs drawing all again.
    private const int SettlingFrames = 30;

    // Still casters that came after the kept depth was drawn are drawn each frame until they are worth drawing it again.
    private const int LooseTrianglesAllowed = 3000;

    private readonly HashSet<Caster> _kept = [];
    private readonly Recycler<Batch> _batches = new();
    private Dictionary<Caster, int> _ages = [];
    private Dictionary<Caster, int> _agesBefore = [];

    /// <summary>What is to be drawn into the kept depth, when <see cref="Sort"/> says so.</summary>
    public List<Batch> Kept { get; } = [];

    /// <summary>What is to be drawn over the kept depth, or alone when nothing is kept.</summary>
    public List<Batch> Loose { get; } = [];

    /// <summary>Sorts a frame's casters into <see cref="Kept"/> and <see cref="Loose"/>.</summary>
    /// <param name="sunHasMoved">Whether the map covers another stretch than it did last time, which spoils what is kept.</param>
    public CasterSort Sort(List<Batch> casters, bool sunHasMoved)
    {
        Kept.Clear();
        Loose.Clear();
        _batches.Reset();
        int keptPresent = Age(casters);
        if (sunHasMoved)
        {
            _kept.Clear();
        }

        if (_kept.Count > 0 && keptPresent == _kept.Count && SortAroundKept(casters) <= LooseTrianglesAllowed)
        {
            return CasterSort.OverKept;
        }

        Loose.Clear();
        _batches.Reset();
        _kept.Clear();
        if (sunHasMoved)
        {
            Loose.AddRange(casters);
            return CasterSort.AllLoose;
        }

        SortAnew(casters);
        return _kept.Count > 0 ? CasterSort.KeptAgain : CasterSort.AllLoose;
    }

    private static Caster CasterOf(Batch batch, in Instance instance) => new(
        batch.Key.Mesh, batch.Key.Mesh.Version, batch.Key.Material.IsDoubleSided, batch.Key.IsMirrored, instance);

    /// <summary>Counts how many frames in a row each caster has been seen, and returns how many kept ones are here.</summary>
    private int Age(List<Batch> casters)
    {
        (_ages, _agesBefore) = (_agesBefore, _ages);
        _ages.Clear();
        int keptPresent = 0;
        foreach (Batch batch in casters)
        {
            foreach (ref readonly Instance instance in CollectionsMarshal.AsSpan(batch.Instances))
            {
                Caster caster = CasterOf(batch, instance);
                ref int age = ref CollectionsMarshal.GetValueRefOrAddDefault(_ages, caster, out bool isTwin);
                if (!isTwin)
                {
                    age = Math.Min(_agesBefore.GetValueOrDefault(caster), SettlingFrames) + 1;
                    keptPresent += _kept.Contains(caster) ? 1 : 0;
                }
            }
        }

        return keptPresent;
    }

    /// <summary>Puts what is not kept into <see cref="Loose"/>, and returns the triangles of the still ones among it.</summary>
    private int SortAroundKept(List<Batch> casters)
    {
        int stillTriangles = 0;
        foreach (Batch batch in casters)
        {
            Batch? loose = null;
            foreach (ref readonly Instance instance in CollectionsMarshal.AsSpan(batch.Instances))
            {
                Caster caster = CasterOf(batch, instance);
                if (!_kept.Contains(caster))
                {
                    (loose ??= Copy(batch, Loose)).Instances.Add(instance);
                    stillTriangles += _ages[caster] > SettlingFrames ? batch.Key.Mesh.TriangleCount : 0;
                }
            }
        }

        return stillTriangles;
    }

    private void SortAnew(List<Batch> casters)
    {
        foreach (Batch batch in casters)
        {
            (Batch? kept, Batch? loose) = (null, null);
            foreach (ref readonly Instance instance in CollectionsMarshal.AsSpan(batch.Instances))
            {
                Caster caster = CasterOf(batch, instance);
                if (_ages[caster] > SettlingFrames)
                {
                    _kept.Add(caster);
                    (kept ??= Copy(batch, Kept)).Instances.Add(instance);
                }
                else
                {
                    (loose ??= Copy(batch, Loose)).Instances.Add(instance);
                }
            }
        }
    }

    private Batch Copy(Batch batch, List<Batch> queue)
    {
        Batch copy = _batches.Next();
        (copy.Key, copy.Canvas, copy.Turn) = (batch.Key, null, batch.Turn);
        copy.Instances.Clear();
        queue.Add(copy);
        return copy;
    }

    private readonly record struct Caster(Mesh Mesh, int Version, bool IsDoubleSided, bool IsMirrored, Instance At);
}

/// <summary>How the shadow map is to be drawn this frame.</summary>
internal enum CasterSort
{
    /// <summary>Nothing is kept: draw the loose casters alone.</summary>
    AllLoose,

    /// <summary>Draw the kept casters into the kept depth, copy it, then draw the loose ones over it.</summary>
    KeptAgain,

    /// <summary>Copy the kept depth, then draw the loose ones over it.</summary>
    OverKept,
}
