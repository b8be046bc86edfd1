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
            turned.Angles = new Vector3(0, yaw + ShortestTurn(yaw, direction.Heading) * Scalar.Clamp01(share), 0);
        }
    }

    /// <summary>
    /// The turn from one yaw to another in degrees, within (-180, 180]: a half turn goes to the right.
    /// </summary>
    public static float ShortestTurn(float fromYaw, float toYaw) => -Scalar.AngleBetween(toYaw, fromYaw);
}
