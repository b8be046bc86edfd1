namespace GlintDash.Creature;

/// <summary>Wears the skins that the player has unlocked.</summary>
public sealed class PlayerSkinner : PuppetSkinner
{
    protected override void OnStart() => InitSkinInfo(FrankSkinModel.inst.FetchSkins());
}
