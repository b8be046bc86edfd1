namespace GlintDash.Creature;

/// <summary>Wears the hat that the player has chosen, and changes it when they choose another.</summary>
public sealed class PlayerHater : PuppetHater
{
    protected override void OnCreate()
    {
        ChangeHat(FrankSkinModel.inst.hatWare);
        Message.AddListener(MsgType.HAT_CHANGE, OnHatChange);
    }

    protected override void OnDestroy()
    {
        Message.RemoveListener(MsgType.HAT_CHANGE, OnHatChange);
        base.OnDestroy();
    }

    private void OnHatChange(object? hat) => ChangeHat((FrankHat)hat!);
}
