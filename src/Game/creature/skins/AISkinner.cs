namespace GlintDash.Creature;

/// <summary>Wears three or four skins that the player has yet to unlock.</summary>
public sealed class AISkinner : PuppetSkinner
{
    protected override void OnStart() => InitSkinInfo(FrankSkinModel.inst.RdmSkins4AI(Chance.Range(3, 5)));
}
