namespace GlintDash.Engine;

/// <summary>The volume that a view-projection matrix (depth 0 to 1) can see.</summary>
public readonly struct Frustum(in Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 _columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>False only when the box is wholly outside; a box just off a corner may still count.</summary>
    public bool Sees(in Bounds box) =>
        Reaches(box, _columns.W + _columns.X) && Reaches(box, _columns.W - _columns.X)
        && Reaches(box, _columns.W + _columns.Y) && Reaches(box, _columns.W - _columns.Y)
        && Reaches(box, _columns.Z) && Reaches(box, _columns.W - _columns.Z);

    private static bool Reaches(in Bounds box, Vector4 plane)
    {
        Vector3 normal = plane.AsVector3();
        return Vector3.Sum(Vector3.Max(normal * box.Min, normal * box.Max)) + plane.W >= 0;
    }
}
