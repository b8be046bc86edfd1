namespace GlintDash.Engine.Navigation;

/// <summary>A rectangle on the ground, along the axes. Its two coordinates are the world's X and Z.</summary>
public readonly record struct Footprint(Vector2 Min, Vector2 Max)
{
    public static Footprint Around(Vector3 centre, float width, float depth)
    {
        var middle = new Vector2(centre.X, centre.Z);
        Vector2 half = new Vector2(width, depth) / 2;
        return new Footprint(middle - half, middle + half);
    }

    public Footprint Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public bool Contains(Vector2 point) => point == Clamp(point);

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    /// <summary>Whether any part of the segment between the two points lies in the rectangle.</summary>
    public bool Cuts(Vector2 from, Vector2 to)
    {
        float enter = 0, leave = 1;
        for (int axis = 0; axis < 2; axis++)
        {
            float travel = to[axis] - from[axis];
            if (travel == 0)
            {
                if (from[axis] < Min[axis] || from[axis] > Max[axis])
                {
                    return false;
                }

                continue;
            }

            float first = (Min[axis] - from[axis]) / travel;
            float second = (Max[axis] - from[axis]) / travel;
            enter = MathF.Max(enter, MathF.Min(first, second));
            leave = MathF.Min(leave, MathF.Max(first, second));
        }

        return enter <= leave;
    }
}
