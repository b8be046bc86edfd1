namespace GlintDash.Creature;

/// <summary>Gives a rival the next hat of the draw.</summary>
public sealed class AiHater : PuppetHater
{
    protected override void OnCreate() => ChangeHat(FrankSkinModel.inst.RdmHat4AI());
}
