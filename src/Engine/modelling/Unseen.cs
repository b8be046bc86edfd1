using GlintDash.Engine.Rendering;

namespace GlintDash.Engine.Modelling;

/// <summary>
/// Leaves out of a still mesh the triangles that a camera held at one angle only ever sees the back of, and that the
/// sun does too. Both passes cull those, but a software renderer still pays for their corners and for culling them.
/// </summary>
public static class Unseen
{
    // So that a camera a little off the given angles, or a triangle on the turn, still finds everything there.
    private const float Margin = 0.05f;

    /// <summary>
    /// The four rays along the corners of the picture of a camera that looks north and down by
    /// <paramref name="pitch"/> degrees.
    /// </summary>
    public static Vector3[] Corners(float pitch, float fieldOfView, float aspect)
    {
        var turn = Quaternion.FromAngles(pitch, 0, 0);
        float up = MathF.Tan(fieldOfView * Scalar.ToRadians / 2), right = up * aspect;
        return [.. new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) }
            .Select(corner => turn * new Vector3(corner.Item1 * right, corner.Item2 * up, 1))];
    }

    /// <summary>
    /// The mesh without the triangles that face away from every one of <paramref name="rays"/>, which are the
    /// corners of all that the camera looks along, and away from <paramref name="sunlight"/> too. The mesh is
    /// given as it is placed in the world, so its object must not be turned; its material must not be double-sided.
    /// </summary>
    public static Mesh WithoutUnseen(this Mesh mesh, ReadOnlySpan<Vector3> rays, Vector3 sunlight)
    {
        int front = FrontWinding(mesh);
        var kept = new List<int>(mesh.Indices.Length);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vector3 facing = front * FaceNormal(mesh, i);
            if (!FacesAway(facing, sunlight) || !AllFaceAway(facing, rays))
            {
                kept.AddRange(mesh.Indices.AsSpan(i, 3));
            }
        }

        return mesh.OfTriangles([.. kept]);
    }

    private static bool AllFaceAway(Vector3 facing, ReadOnlySpan<Vector3> rays)
    {
        foreach (Vector3 ray in rays)
        {
            if (!FacesAway(facing, ray))
            {
                return false;
            }
        }

        return true;
    }

    private static bool FacesAway(Vector3 facing, Vector3 ray) => Vector3.Dot(facing, Vector3.Normalize(ray)) > Margin;

    /// <summary>Unit length, or zero for a triangle without area, which is never taken to face away.</summary>
    private static Vector3 FaceNormal(Mesh mesh, int first)
    {
        Vector3 a = mesh.Positions[mesh.Indices[first]];
        Vector3 cross = Vector3.Cross(
            mesh.Positions[mesh.Indices[first + 1]] - a, mesh.Positions[mesh.Indices[first + 2]] - a);
        float length = cross.Length();
        return length > 1e-9f ? cross / length : Vector3.Zero;
    }

    /// <summary>
    /// 1 when a triangle's corners run so that the cross product of its edges points out of its front, else -1: the
    /// way that most triangles agree with the normals of their corners.
    /// </summary>
    private static int FrontWinding(Mesh mesh)
    {
        float agreement = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vector3 normals = mesh.Normals[mesh.Indices[i]] + mesh.Normals[mesh.Indices[i + 1]]
                + mesh.Normals[mesh.Indices[i + 2]];
            agreement += MathF.Sign(Vector3.Dot(FaceNormal(mesh, i), normals));
        }

        return agreement >= 0 ? 1 : -1;
    }
}
