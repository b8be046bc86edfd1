namespace GlintDash.Factory;

/// <summary>One slot of a <see cref="Belt"/>, at a position in the world.</summary>
public sealed class BeltItem(Vector3 position)
{
    public readonly Vector3 position = position;
    public Transform? product;
}
