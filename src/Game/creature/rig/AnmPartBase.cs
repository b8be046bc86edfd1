namespace GlintDash.Creature;

/// <summary>A part with an animator of its own, such as wings or a tail.</summary>
public sealed class AnmPartBase : PartBase
{
    private BodyPartAnm? _anm;

    public void UpdateAnm(BodyAnmType type) => _anm?.JoinState(type);

    protected override void OnCreate() => _anm = Object.GetInChildren<BodyPartAnm>();
}
