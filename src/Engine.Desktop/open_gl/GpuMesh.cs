/*
 * Keeps a mesh's arrays in driver buffers and draws many placed, tinted copies of it in one call.
 * Draw compares the mesh's version numbers and vertex count with those last uploaded, then sends
 * everything, only the moved vertices, or nothing. Attributes 0 to 3 come from the mesh's own
 * buffers and 4 to 7 from the caller's buffer of Instance values, whose field order must match.
 */
namespace GlintDash.Engine.Desktop;

/// <summary>One copy of a mesh as the vertex stage reads it: the rows that place it, and its tint.</summary>
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint)
{
    public static Instance At(in Matrix4x4 placement, Color tint)
    {
        // Matrix4x4 keeps its translation in the last row, so transposing moves it into each row's
        // W: a shift of 5 along x gives X = (1, 0, 0, 5). The dropped fourth row is taken to be 0,
        // 0, 0, 1.
        var rows = Matrix4x4.Transpose(placement);
        return new Instance(rows.X, rows.Y, rows.Z, tint);
    }

    public Matrix4x4 Placement => new(
        X.X, Y.X, Z.X, 0,
        X.Y, Y.Y, Z.Y, 0,
        X.Z, Y.Z, Z.Z, 0,
        X.W, Y.W, Z.W, 1);
}

/// <summary>A mesh's arrays in the driver, a buffer each, so that they go there without being converted.</summary>
internal sealed unsafe class GpuMesh : GpuResource
{
    private const uint VertexAttributes = 4;
    private const uint InstanceAttributes = 4;

    private readonly uint _layout = GlNames.Make(Gl.GenVertexArrays);
    private readonly uint _indices = GlNames.Make(Gl.GenBuffers);
    private readonly uint[] _buffers = new uint[VertexAttributes];
    /// <summary>
    /// No upload has happened yet while this is negative, which Upload reads to choose its usage
    /// hint.
    /// </summary>
    private int _version = -1;
    private int _layoutVersion = -1;
    private int _indexCount;
    private int _vertexCount = -1;

    public GpuMesh()
    {
        Gl.BindVertexArray(_layout);
        for (uint i = 0; i < VertexAttributes; i++)
        {
            _buffers[i] = GlNames.Make(Gl.GenBuffers);
            Gl.EnableVertexAttribArray(i);
        }

        for (uint i = VertexAttributes; i < VertexAttributes + InstanceAttributes; i++)
        {
            Gl.EnableVertexAttribArray(i);
            // Advances the attribute once per instance instead of once per vertex.
            Gl.VertexAttribDivisor(i, 1);
        }
    }

    /// <summary>Draws the mesh once for each of a run of the instances in a buffer.</summary>
    public void Draw(Mesh mesh, uint instanceBuffer, int first, int count)
    {
        Gl.BindVertexArray(_layout);
        if (_layoutVersion != mesh.LayoutVersion || _vertexCount != mesh.Positions.Length)
        {
            Upload(mesh);
        }
        else if (_version != mesh.Version)
        {
            // Refreshes positions and normals alone, so a change to colours, UVs or indices needs
            // a new LayoutVersion to be seen.
            UploadMoves(mesh);
        }

        Gl.BindBuffer(Gl.ArrayBuffer, instanceBuffer);
        for (uint i = 0; i < InstanceAttributes; i++)
        {
            // OpenGL 3.3 has no first-instance argument, so the pointers themselves start at the
            // run. With 64-byte instances, first 2 and i 1 give 2 * 64 + 16 = 144.
            nint offset = first * sizeof(Instance) + (int)i * sizeof(Vector4);
            Gl.VertexAttribPointer(VertexAttributes + i, 4, Gl.Float, 0, sizeof(Instance), offset);
        }

        Gl.DrawElementsInstanced(Gl.Triangles, _indexCount, Gl.UnsignedInt, 0, count);
    }

    protected override void Delete()
    {
        GlNames.Delete(Gl.DeleteVertexArrays, _layout);
        GlNames.Delete(Gl.DeleteBuffers, _indices);
        foreach (uint buffer in _buffers)
        {
            GlNames.Delete(Gl.DeleteBuffers, buffer);
        }
    }

    private void UploadMoves(Mesh mesh)
    {
        GlNames.Fill<Vector3>(Gl.ArrayBuffer, _buffers[0], mesh.Positions, Gl.StreamDraw);
        if (mesh.Normals.Length > 0)
        {
            GlNames.Fill<Vector3>(Gl.ArrayBuffer, _buffers[1], mesh.Normals, Gl.StreamDraw);
        }

        _version = mesh.Version;
    }

    private void Upload(Mesh mesh)
    {
        // A first upload is hinted as static; a mesh that comes back is expected to change again.
        uint usage = _version < 0 ? Gl.StaticDraw : Gl.StreamDraw;
        UploadAttribute(0, mesh.Positions, Vector3.Zero);
        UploadAttribute(1, mesh.Normals, Vector3.UnitY);
        UploadAttribute(2, mesh.Colors, Color.White);
        UploadAttribute(3, mesh.UVs, Vector2.Zero);
        // The index buffer's binding is stored in the bound vertex array, so Draw must have bound
        // _layout by now.
        GlNames.Fill<int>(Gl.ElementArrayBuffer, _indices, mesh.Indices, usage);
        (_version, _layoutVersion) = (mesh.Version, mesh.LayoutVersion);
        (_indexCount, _vertexCount) = (mesh.Indices.Length, mesh.Positions.Length);

        void UploadAttribute<T>(uint location, T[] values, T fallback)
            where T : unmanaged
        {
            if (values.Length == 0)
            {
                if (_vertexCount == mesh.Positions.Length)
                {
                    return;
                }

                values = new T[mesh.Positions.Length];
                Array.Fill(values, fallback);
            }

            GlNames.Fill<T>(Gl.ArrayBuffer, _buffers[location], values, usage);
            // Counts floats per value, so a Vector3 gives 12 / 4 = 3. It must follow the fill,
            // which leaves the right buffer bound.
            Gl.VertexAttribPointer(location, sizeof(T) / sizeof(float), Gl.Float, 0, 0, 0);
        }
    }
}
