namespace GlintDash.Services;

/// <summary>What <see cref="ThirdSDK"/> asks of every vendor. A wrapper overrides what its SDK supports.</summary>
/// <param name="sdkType">The value by which it is started alone, if it has one.</param>
public abstract class VendorWrapper(THIRD_SDK_TYPE? sdkType)
{
    public THIRD_SDK_TYPE? SdkType => sdkType;

    public virtual void Init(SceneObject? rootObj = null) { }

    public virtual void OnActive() { }

    public virtual void SendAnalyticsEvent(string eventName, Dictionary<string, object?>? dicParam) { }
}
