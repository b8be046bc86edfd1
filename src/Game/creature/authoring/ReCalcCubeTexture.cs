using GlintDash.Engine.Modelling;

namespace GlintDash.Creature;

/// <summary>Works out the texture coordinates with which a stretched cube repeats its picture once a unit.</summary>
public sealed class ReCalcCubeTexture : Component
{
    internal Vector3 _currentScale;

    public Mesh GetMesh() => Object.Require<MeshRenderer>().Mesh;

    /// <summary>A cube that is not stretched goes back to the plain mesh.</summary>
    public bool CheckForDefaultSize()
    {
        bool isDefault = (_currentScale - Vector3.One).IsNearZero;
        if (isDefault)
        {
            Object.Require<MeshRenderer>().Mesh = Shapes.Box(1, 1, 1, round: 0).ToMesh("Cube");
        }

        return isDefault;
    }

    /// <summary>
    /// Overwrites the first 24 coordinates, and gives the same array back. They follow the faces of a
    /// <see cref="Shapes.Box"/> without rounding: the top, the bottom, then the sides from the front round to the
    /// left; each face runs across and then down, so the top and bottom tile by x and z, the sides by width and y.
    /// </summary>
    public Vector2[] SetupUvMap(Vector2[] uvs)
    {
        (float x, float y, float z) = (_currentScale.X, _currentScale.Y, _currentScale.Z);
        Vector2[] tiled =
        [
            new(0, 0), new(x, 0), new(0, z), new(x, z),
            new(0, 0), new(x, 0), new(0, z), new(x, z),
            new(0, 0), new(x, 0), new(0, y), new(x, y),
            new(0, 0), new(z, 0), new(0, y), new(z, y),
            new(0, 0), new(x, 0), new(0, y), new(x, y),
            new(0, 0), new(z, 0), new(0, y), new(z, y),
        ];
        tiled.CopyTo(uvs, 0);
        return uvs;
    }
}
