namespace GlintDash.Engine.Physics;

/// <summary>
/// A collider's stay in the <see cref="Space"/>, from switching on to switching off, with its shape as last seen.
/// </summary>
internal sealed class Body
{
    private const int MostSweepSamples = 256;

    private int _version;

    public Body(Collider collider, int id)
    {
        Collider = collider;
        Id = id;
        Measure();
        Reach = Volume.Bounds;
    }

    public Collider Collider { get; }

    public int Id { get; }

    public bool IsRetired { get; private set; }

    public Volume Volume { get; private set; }

    /// <summary>A box around all that it touched during the step.</summary>
    public Bounds Reach { get; private set; }

    /// <summary>How far a swept collider came during the step.</summary>
    private Vector3 Travel { get; set; }

    public void Retire() => IsRetired = true;

    /// <summary>Catches up with its object.</summary>
    public void Refresh()
    {
        if (_version == Collider.Transform.Version && Travel == Vector3.Zero)
        {
            return;
        }

        Volume before = Volume;
        Measure();
        Travel = Collider.IsSwept ? Volume.Center - before.Center : Vector3.Zero;
        Reach = Collider.IsSwept ? Volume.Bounds.Union(before.Bounds) : Volume.Bounds;
    }

    /// <summary>The share of the step after which the two first overlapped, if they did.</summary>
    public float? FirstTouch(Body other)
    {
        Vector3 travel = Travel - other.Travel;
        float stride = Math.Max(Volume.HalfThickness + other.Volume.HalfThickness, 1e-3f);
        int samples = Math.Min(1 + (int)(travel.Length() / stride), MostSweepSamples);
        for (int sample = 1; sample <= samples; sample++)
        {
            float share = (float)sample / samples;
            if ((Volume with { Center = Volume.Center - travel * (1 - share) }).Overlaps(other.Volume))
            {
                return share;
            }
        }

        return null;
    }

    private void Measure()
    {
        _version = Collider.Transform.Version;
        Volume = Collider.Volume;
    }
}
