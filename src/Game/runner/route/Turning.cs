namespace GlintDash.Runner;

/// <summary>How everything that follows a route turns toward its way.</summary>
internal static class Turning
{
    /// <summary>A shorter direction says nothing about where to face.</summary>
    public const float ShortestDirection = 0.05f;

    /// <summary>Makes a share of the shortest turn about Y, and drops any pitch and roll.</summary>
    public static void TurnToward(this Transform turned, Vector3 direction, float share)
    {
        if (direction.Length() >= ShortestDirection)
        {
            float yaw = turned.Angles.Y;
            float turn = -Scalar.AngleBetween(direction.Heading, yaw);
            turned.Angles = new Vector3(0, yaw + turn * Scalar.Clamp01(share), 0);
        }
    }
}
