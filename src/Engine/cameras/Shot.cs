namespace GlintDash.Engine.Cameras;

/// <summary>Where a camera stands, how it is turned and how wide it sees.</summary>
internal readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    /// <summary>The horizon stays level all the way, unless one of the two is itself tilted.</summary>
    public static Shot Mix(Shot from, Shot to, float amount)
    {
        Vector3 start = from.Rotation.Angles;
        Vector3 end = to.Rotation.Angles;
        var turn = new Vector3(
            Scalar.AngleBetween(start.X, end.X),
            Scalar.AngleBetween(start.Y, end.Y),
            Scalar.AngleBetween(start.Z, end.Z));
        return new Shot(
            Vector3.Lerp(from.Position, to.Position, amount),
            Quaternion.FromAngles(start + turn * amount),
            float.Lerp(from.FieldOfView, to.FieldOfView, amount));
    }
}
