namespace GlintDash.Creature;

/// <summary>Moves its object through the world at a steady pace.</summary>
public sealed class FreeWorldMover : Component
{
    public float speed = 1;
    public Vector3 direction = Vector3.UnitZ;

    protected override void OnFrame() => Transform.Position += direction * speed * Clock.Delta;
}
