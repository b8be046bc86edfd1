namespace GlintDash.Creature;

/// <summary>Keeps its object looking directly away from the player.</summary>
public sealed class FacingPlayer : Component
{
    public Transform player = null!;

    protected override void OnFrame() => Transform.Forward = (Transform.Position - player.Position).Normalized;
}
