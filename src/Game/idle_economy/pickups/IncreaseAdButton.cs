namespace GlintDash.IdleEconomy;

/// <summary>A property pad: after a moment on it, the upgrade panel of the doctor or a vehicle opens.</summary>
public sealed class IncreaseAdButton : InteractiveTiming
{
    internal SceneObject _sendObject = null!;

    private IUpgradableInfoSend? _sendInfo;

    protected override void OnTimeOut()
    {
        base.OnTimeOut();
        (_sendInfo ??= _sendObject.Require<IUpgradableInfoSend>()).SendUpgradableInfo();
    }
}
