namespace GlintDash.Engine.Physics;

/// <summary>
/// A collider's volume in the world: a box, or every point within a radius of a line segment (a capsule, or a sphere
/// when the segment has no length).
/// </summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    private const int SearchSteps = 24;
    private const int MostRaySteps = 512;
    private const float Touching = 1e-3f;
    private const float ParallelLimit = 1e-6f;

    public static Volume Box(Vector3 center, Quaternion rotation, Vector3 halfSize) =>
        new(center, rotation, halfSize, 0);

    public static Volume Capsule(Vector3 center, Quaternion rotation, float halfSegment, float radius) =>
        new(center, rotation, new Vector3(0, halfSegment, 0), radius);

    public Bounds Bounds
    {
        get
        {
            Vector3 reach = new Vector3(Radius) + Vector3.Abs(Axis(0) * HalfSize.X)
                + Vector3.Abs(Axis(1) * HalfSize.Y) + Vector3.Abs(Axis(2) * HalfSize.Z);
            return new Bounds(Center - reach, Center + reach);
        }
    }

    /// <summary>Half the shape's thickness where it is thinnest.</summary>
    public float HalfThickness => MathF.Min(HalfSize.X, MathF.Min(HalfSize.Y, HalfSize.Z)) + Radius;

    private bool IsSegment => HalfSize.X == 0 && HalfSize.Z == 0;

    /// <summary>How far a point is from the shape; 0 or less inside it.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, ClosestCorePoint(point)) - Radius;

    /// <summary>How far along a ray the shape begins, if it does within the range.</summary>
    public float? DistanceAlong(Ray ray, float range)
    {
        // The ray can safely advance by as much as the shape is away.
        float travelled = 0;
        for (int step = 0; step < MostRaySteps && travelled <= range; step++)
        {
            float gap = DistanceTo(ray.At(travelled));
            if (gap < Touching)
            {
                return travelled;
            }

            travelled += gap;
        }

        return null;
    }

    public bool Overlaps(in Volume other)
    {
        if (IsSegment)
        {
            return other.DistanceTo(SegmentPointNearest(other)) <= Radius;
        }

        return other.IsSegment ? other.Overlaps(this) : BoxesOverlap(other);
    }

    /// <summary>The shortest level move that takes this capsule out of an obstacle; zero when it is clear.</summary>
    public Vector3 WayOutOf(in Volume obstacle)
    {
        Vector3 point = SegmentPointNearest(obstacle);
        Vector3 away = point - obstacle.ClosestCorePoint(point);
        float depth = Radius + obstacle.Radius - away.Length();
        if (depth <= 0)
        {
            return Vector3.Zero;
        }

        if (away.LengthSquared() < ParallelLimit)
        {
            return obstacle.WayOutFromInside(point, depth);
        }

        // Something under the feet or over the head has no side to push from.
        return away.Flat.LengthSquared() < ParallelLimit ? Vector3.Zero : away.Flat.Normalized * depth;
    }

    private Vector3 WayOutFromInside(Vector3 point, float clearance)
    {
        Vector3 local = ToLocal(point);
        Vector3 depth = HalfSize - Vector3.Abs(local);
        int axis = depth.X < depth.Z ? 0 : 2;
        return Axis(axis).Flat * MathF.CopySign(depth[axis] + clearance, local[axis]);
    }

    private Vector3 ClosestCorePoint(Vector3 point) =>
        Center + Vector3.Transform(Vector3.Clamp(ToLocal(point), -HalfSize, HalfSize), Rotation);

    // The distance to a convex shape has one minimum along a line, so cutting off thirds finds it.
    private Vector3 SegmentPointNearest(in Volume other)
    {
        if (HalfSize.Y == 0)
        {
            return Center;
        }

        Vector3 half = Axis(1) * HalfSize.Y;
        Vector3 middle = other.ToLocal(Center);
        Vector3 along = other.ToLocal(Center + half) - middle;
        float low = -1;
        float high = 1;
        for (int step = 0; step < SearchSteps; step++)
        {
            float third = (high - low) / 3;
            if (other.SquaredGap(middle + along * (low + third)) < other.SquaredGap(middle + along * (high - third)))
            {
                high -= third;
            }
            else
            {
                low += third;
            }
        }

        return Center + half * (low + high) / 2;
    }

    private float SquaredGap(Vector3 local) => Vector3.Max(Vector3.Abs(local) - HalfSize, Vector3.Zero).LengthSquared();

    // Two boxes are apart exactly when a face normal, or the cross of an edge of each, separates them.
    private bool BoxesOverlap(in Volume other)
    {
        for (int mine = 0; mine < 3; mine++)
        {
            if (Separates(Axis(mine), other) || Separates(other.Axis(mine), other))
            {
                return false;
            }

            for (int theirs = 0; theirs < 3; theirs++)
            {
                Vector3 cross = Vector3.Cross(Axis(mine), other.Axis(theirs));
                if (cross.LengthSquared() > ParallelLimit && Separates(cross, other))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private bool Separates(Vector3 direction, in Volume other) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, direction)) > ReachAlong(direction) + other.ReachAlong(direction);

    private float ReachAlong(Vector3 direction) =>
        Vector3.Dot(Vector3.Abs(Vector3.Transform(direction, Quaternion.Conjugate(Rotation))), HalfSize);

    private Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Center, Quaternion.Conjugate(Rotation));

    private Vector3 Axis(int index) => Vector3.Transform(Vector3.Zero.WithElement(index, 1), Rotation);
}
