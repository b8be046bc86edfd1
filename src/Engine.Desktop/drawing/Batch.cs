namespace GlintDash.Engine.Desktop;

/// <summary>One draw: the copies of a mesh that share a material, or else a canvas in the world.</summary>
internal sealed class Batch
{
    public BatchKey Key { get; set; }

    public List<Instance> Instances { get; } = [];

    public WorldCanvas? Canvas { get; set; }

    /// <summary>Batches are drawn by rising order, then by rising rank, then as they came.</summary>
    public (int Order, float Rank, int Arrival) Turn { get; set; }
}

/// <summary>What copies must have in common to be drawn together. A mirror turns triangles inside out.</summary>
internal readonly record struct BatchKey(Mesh Mesh, Material Material, bool IsMirrored);
