namespace GlintDash.Engine.Rendering;

/// <summary>
/// Bends a mesh by its blend shapes and bones into a second mesh that it reuses. Done here, the work is done once
/// for picture and shadow alike, and at a fraction of what a software renderer's vertex stage would take.
/// </summary>
internal sealed class MeshPoser
{
    private const float FullWeight = 100;

    private readonly Mesh _posed = new();
    private Matrix4x4[] _moves = [];
    private (Mesh? Mesh, int Version) _source;

    public Mesh Pose(Mesh mesh, Transform[] bones, float[] blendWeights)
    {
        bool adopts = _source != (mesh, mesh.Version);
        if (adopts)
        {
            Adopt(mesh);
        }

        mesh.Positions.CopyTo(_posed.Positions, 0);
        for (int i = 0; i < Math.Min(blendWeights.Length, mesh.BlendShapes.Length); i++)
        {
            Blend(mesh.BlendShapes[i].Offsets, blendWeights[i] / FullWeight);
        }

        if (bones.Length > 0)
        {
            Skin(mesh, bones);
        }

        // Most poses only move the vertices, and the driver then needs nothing else again.
        if (adopts)
        {
            _posed.Changed();
        }
        else
        {
            _posed.Moved();
        }

        return _posed;
    }

    private void Adopt(Mesh mesh)
    {
        _source = (mesh, mesh.Version);
        _moves = new Matrix4x4[mesh.BindPoses.Length];
        _posed.Positions = [.. mesh.Positions];
        _posed.Normals = [.. mesh.Normals];
        (_posed.Colors, _posed.UVs, _posed.Indices) = (mesh.Colors, mesh.UVs, mesh.Indices);
    }

    private void Blend(Vector3[] offsets, float share)
    {
        Vector3[] positions = _posed.Positions;
        for (int i = 0; share != 0 && i < offsets.Length; i++)
        {
            positions[i] += offsets[i] * share;
        }
    }

    private void Skin(Mesh mesh, Transform[] bones)
    {
        for (int i = 0; i < _moves.Length; i++)
        {
            _moves[i] = mesh.BindPoses[i] * bones[i].Matrix;
        }

        (Vector3[] positions, Vector3[] normals, BoneWeights[] skin) = (_posed.Positions, _posed.Normals, mesh.Skin);
        for (int i = 0; i < skin.Length; i++)
        {
            (byte first, byte second, float share) = skin[i];
            Matrix4x4 move = share == 0 ? _moves[first] : Matrix4x4.Lerp(_moves[first], _moves[second], share);
            positions[i] = Vector3.Transform(positions[i], move);
            if (i < normals.Length)
            {
                normals[i] = Vector3.TransformNormal(mesh.Normals[i], move);
            }
        }
    }
}
